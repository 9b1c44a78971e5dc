/*
 * Checks that an animator's time follows scaled game time, restarts when a different controller is
 * assigned, and holds while the animator is disabled, its object hidden or the time scale zero.
 * Setup starts a scene with one dancer playing Rise, which writes the played time into the
 * object's height. The tests then step the fixture frame by frame and read back the height or
 * Time.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

public class AnimatorTests
{
    /// <summary>Raises the object by the time it has played, so a test can read the pose back.</summary>
    static readonly AnimationController Rise = new("rise", (a, t) => a.GameObject.LocalPosition = new Vector3(0, t, 0));
    static readonly AnimationController Spin = new("spin", (a, t) => a.GameObject.LocalRotation = MathX.Euler(0, t * 90, 0));

    static (Fixture f, Animator anim) Setup()
    {
        Animator? anim = null;
        var f = new Fixture().With("a", s =>
        {
            anim = s.Create("dancer").Add(new Animator());
            anim.Controller = Rise;
        }).Start("a");
        return (f, anim!);
    }

    [Fact]
    public void AControllerPlaysOnGameTimeFromZeroAndSwitchingStartsAgain()
    {
        var (f, anim) = Setup();
        f.Frames(30);
        Assert.Equal(0.5f, anim.GameObject.Position.Y, 3);

        // Switching to a different controller resets Time at once, before another frame runs.
        anim.Controller = Spin;
        Assert.Equal(0, anim.Time);
        f.Frames(60);
        Assert.Equal(1f, anim.Time, 3);
        // Setting the same controller again does not restart it.
        anim.Controller = Spin;
        Assert.Equal(1f, anim.Time, 3);
    }

    [Fact]
    public void ADisabledHiddenOrPausedAnimatorHoldsItsPose()
    {
        var (f, anim) = Setup();
        f.Frames(6);
        float at = anim.Time;
        anim.Enabled = false;
        f.Frames(6);
        Assert.Equal(at, anim.Time);

        anim.Enabled = true;
        anim.GameObject.SetActive(false);
        f.Frames(6);
        Assert.Equal(at, anim.Time);

        anim.GameObject.SetActive(true);
        f.Game.Clock.TimeScale = 0;
        f.Frames(6);
        Assert.Equal(at, anim.Time);

        // Six frames are 0.1 s, doubled by the scale to 0.2 s. The sum starts from the held time,
        // so the frozen stretches are not caught up.
        f.Game.Clock.TimeScale = 2;
        f.Frames(6);
        Assert.Equal(at + 0.2f, anim.Time, 3);
    }
}
