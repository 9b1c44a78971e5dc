/*
 * Runs the vote lanes, where gates change the candidate's share while timers raise the opponent's,
 * and checks the messages, the crowns and the result at the line. A tie counts for the candidate
 * throughout, in the banner as in the final result. Full runs steer with a Pilot, and Lane builds
 * short courses for the timing and boundary cases. Some of those set votes directly between
 * frames, so they depend on when the opponent's next gain falls.
 */
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class VoteTests
{
    static playerVote Candidate(Sim sim) => sim.One<playerVote>();

    static string Anim(GameObject o) => o.Get<Animator>()!.Controller!.Name;

    /// <summary>
    /// The steered routes win and the straight ones down the centre lose, so both outcomes are
    /// played on both lanes.
    /// </summary>
    [Theory]
    [InlineData("vote", "LRCRRCLLCLRRLCLL", true)]
    [InlineData("vote2", "CLLRLRRLRLLCRRRL", true)]
    [InlineData("vote", "CCCCCCCCCCCCCCCC", false)]
    [InlineData("vote2", "CCCCCCCCCCCCCCCCC", false)]
    public void AtTheLineTheLargerShareWinsAndEitherWayTheNextButtonShows(string scene, string route, bool wins)
    {
        var sim = new Sim(scene);
        var vote = Candidate(sim);
        sim.Frames(2);
        Assert.Equal("You have 0% of the votes", sim.Text("voteText"));
        Assert.False(sim.Shown("leadershipObj"));
        Assert.False(sim.Shown("crown"));
        sim.Tap("begin");
        var level = scene == "vote" ? VoteScene.One : VoteScene.Two;
        var pilot = new Pilot(sim, VoteScene.FirstRow, level.RowSpacing, VoteScene.Span, route);
        // The banner waits three seconds, then says who leads every second.
        Assert.True(pilot.Until(() => sim.Game.Clock.Time > 2.9, 4));
        Assert.False(sim.Shown("leadershipObj"));
        Assert.True(pilot.Until(() => sim.Shown("leadershipObj"), 1));
        Assert.NotEqual(sim.Shown("crown"), sim.Shown("opponentCrown"));
        Assert.Equal(vote.votes >= vote.opponentVotes ? "You are leading the election!" : "Your opponent is winning!", sim.Text("leadershipText"));

        // The crown is compared with the text and not with the votes, because the banner is
        // renewed only once a second and may trail a share that has just changed. The text has to
        // stay in place on the last frame too, when the banner is hidden.
        Assert.True(pilot.Until(() => vote.done, 30, () => Assert.Equal(sim.Shown("crown"), sim.Text("leadershipText").StartsWith("You are"))));
        Assert.Equal(wins, vote.votes >= vote.opponentVotes);
        Assert.True(sim.Shown("winButton"));
        Assert.Equal(wins, sim.Shown("winPar"));
        Assert.False(sim.Shown("leadershipObj"));
        Assert.False(sim.Shown("goodBadText"));
        Assert.Equal(wins ? "You won the elections!!!" : "You lost the elections!", sim.Text("finalText"));
        Assert.Equal(wins ? "dance" : "lost", Anim(sim.Player));
        Assert.Equal(wins ? "lost" : "dance", Anim(vote.opponent));
        Assert.Equal(-6f, vote.opponent.Position.X);

        // The opponent's timers stop with the race, and nothing is stored.
        float theirs = vote.opponentVotes;
        // Time still runs at scale 1 here, so three seconds would let the once-a-second gains show
        // if the opponent's timers were still going.
        sim.Run(3);
        Assert.Equal(theirs, vote.opponentVotes);
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.Equal((wins, vote.votes), sim.Finished());
        Assert.False(sim.Settings.HasKey("level"));

        sim.NextShows("vote2", 1);
    }

    /// <summary>
    /// Level 2 leads to vote and level 3 to vote2. The level is stored before the scene is built,
    /// since it is read on start, and next is called without playing the race.
    /// </summary>
    [Theory]
    [InlineData(2, "vote")]
    [InlineData(3, "vote2")]
    public void NextGoesByTheLevelReadOnStart(int level, string expected)
    {
        var sim = new Sim("vote", before: s => s.SetInt("level", level));
        sim.Frames(1);
        Candidate(sim).next();
        sim.Frames(1);
        Assert.Equal(expected, sim.Scene.Name);
    }

    static (Sim sim, playerVote vote) Lane(string course, float spacing = 4)
    {
        // The course goes in as it is, so rows are split by real line breaks here and not by
        // slashes.
        var sim = Pilot.Fixture("vote", s => VoteScene.Build(s, new VoteLevel(course, spacing)));
        sim.Frames(1).Tap("begin");
        return (sim, Candidate(sim));
    }

    [Fact]
    public void EachGateSaysWhatItDidAndANewerMessageIsNotClearedByTheOlderTimer()
    {
        var (sim, vote) = Lane("G\nX\n.\n.\n.", spacing: 4);
        Assert.True(sim.Until(() => sim.Text("goodBadText") == "+7% nice!!", 3));
        double first = sim.Game.Clock.Time;
        Assert.Equal(7f, vote.votes);
        Assert.True(sim.Until(() => sim.Text("goodBadText") == "-9% oh no!", 2));
        double second = sim.Game.Clock.Time;
        // This guards the premise: the second message has to arrive before the first one's 1.75 s
        // are up, or the check at first + 1.8 would prove nothing about the older timer.
        Assert.True(second - first < 1.75);
        Assert.True(sim.Until(() => sim.Game.Clock.Time > first + 1.8, 3));
        Assert.Equal("-9% oh no!", sim.Text("goodBadText"));
        Assert.True(sim.Until(() => sim.Text("goodBadText") == "", 2));
        Assert.InRange(sim.Game.Clock.Time - second, 1.7, 1.8);
        // 7 - 9 would be -2, but the share is floored at 0.
        Assert.Equal(0f, vote.votes);
        Assert.Equal("You have 0% of the votes", sim.Text("voteText"));
    }

    [Fact]
    public void ATieAtTheLineIsAWin()
    {
        var (sim, vote) = Lane("=");
        // The opponent's first gain comes a second in; the candidate draws level with it.
        Assert.True(sim.Until(() => vote.opponentVotes > 0, 2));
        vote.votes = vote.opponentVotes;
        Assert.True(sim.Until(() => vote.done, 3));
        // Shows that the opponent gained nothing more before the line; otherwise the race would
        // not have ended in a tie.
        Assert.Equal(vote.votes, vote.opponentVotes);
        Assert.Equal("You won the elections!!!", sim.Text("finalText"));
        Assert.True(Assert.Single(sim.Events, e => e.Kind == "finished").Success);
    }

    [Fact]
    public void ABadGateOnTheLineItselfCountsNoShareBelowNone()
    {
        var (sim, vote) = Lane("=");
        sim.Place(sim.Scene.FindWithTag("finish")!.Position);
        // The gate and the line in one step: the share is below 0 until the frame floors it.
        vote.votes = -9;
        sim.Frames(1);
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.Equal(0f, finished.Score);
        Assert.Equal("You won the elections!!!", sim.Text("finalText"));
    }
}
