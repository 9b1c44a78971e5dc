/*
 * Watches seven cows for twenty simulated seconds and checks that each moves for six seconds, then
 * rests between one and three. Motion is read from outside, by comparing one child's rotation from
 * frame to frame, and is matched against the cow's Animator switch.
 */
using PocketArcade.Platform;

namespace PocketArcade.Tests.Bakery;

public class CowTests
{
    [Fact]
    public void EachCowMovesForSixSecondsAndRestsOneToThreeOnItsOwnRhythm()
    {
        var sim = Farm.With(("cowCount", 7));
        var cows = Enumerable.Range(1, 7).Select(i => sim.Obj(i == 1 ? "c" : "c" + i)).ToList();
        var moving = new List<List<bool>>();
        foreach (var _ in cows) moving.Add(new List<bool>());
        var last = cows.Select(c => c.Children[0].Children[1].LocalRotation).ToList();
        for (int f = 0; f < 60 * 20; f++)
        {
            // The player is switched on and off by delayed calls, after this frame's pose.
            var playing = cows.Select(c => c.Get<Animator>()!.Enabled).ToList();
            sim.Frames(1);
            for (int i = 0; i < cows.Count; i++)
            {
                var head = cows[i].Children[0].Children[1].LocalRotation;
                moving[i].Add(head != last[i]);
                if (f > 0) Assert.Equal(playing[i], moving[i][^1]);
                last[i] = head;
            }
        }
        foreach (var m in moving)
        {
            // Moving from the start for six seconds, then a rest of one to three.
            Assert.All(m.Take(355), Assert.True);
            // Index 361 lies just past the switch at six seconds (360 frames), so the still frames
            // counted from there give the rest; 59 to 181 is one to three seconds with a frame to
            // spare either side.
            int rest = m.Skip(361).TakeWhile(x => !x).Count();
            Assert.InRange(rest, 59, 181);
            Assert.Contains(true, m.Skip(361 + rest));
        }
        var rests = moving.Select(m => m.Skip(361).TakeWhile(x => !x).Count()).Distinct().Count();
        Assert.True(rests > 1, "every cow rests as long as the others");
    }
}
