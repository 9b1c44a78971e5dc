using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>A how-to line at the foot of the screen that goes away once the player first steers.</summary>
public sealed class SteerHint : Behaviour
{
    public Joystick joystick = null!;

    protected override void OnFrame()
    {
        if (joystick.Horizontal != 0 || joystick.Vertical != 0) GameObject.SetActive(false);
    }
}
