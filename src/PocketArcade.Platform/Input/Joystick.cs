namespace PocketArcade.Platform;

/// <summary>
/// The floating virtual joystick: while it is shown, a finger that goes down away from any
/// button starts a stick there. Both axes run from -1 to 1.
/// </summary>
public sealed class Joystick : Component
{
    public float Horizontal => Game.Input.Stick.X;
    public float Vertical => Game.Input.Stick.Y;
}
