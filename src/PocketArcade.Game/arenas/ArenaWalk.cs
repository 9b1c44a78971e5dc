using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Arenas;

/// <summary>
/// How the arena's own character walks: the joystick moves it over world x and z each physics
/// step, it faces where it went, walks or stands by its speed, and zones push it back.
/// </summary>
public static class ArenaWalk
{
    public const float Speed = 4.8f;
    /// <summary>How far a blocking zone pushes the character toward -z each physics step.</summary>
    public const float Push = 0.1f;

    /// <summary>One physics step of walking; the displacement is kept in desiredPos.</summary>
    public static void Step(Behaviour self, Joystick joystick, ref Vector3 desiredPos)
    {
        float t = self.Time.DeltaTime;
        desiredPos = new Vector3(joystick.Horizontal * Speed * t, 0, joystick.Vertical * Speed * t);
        self.GameObject.Position += desiredPos;
    }

    /// <summary>
    /// Faces along the last step (forward when it stood), sets moveSpeed and picks the walk or
    /// idle animation. While paused the speed is 0/0, not a number, and the animation stays.
    /// </summary>
    public static void Face(Behaviour self, Vector3 desiredPos, ref float moveSpeed, Animator animator,
        AnimationController walk, AnimationController idle)
    {
        self.GameObject.Rotation = desiredPos == Vector3.Zero ? Quaternion.Identity : MathX.LookRotation(desiredPos);
        moveSpeed = desiredPos.Length() / self.Time.DeltaTime;
        if (moveSpeed <= 0) animator.Controller = idle;
        else if (moveSpeed > 0) animator.Controller = walk;
    }

    /// <summary>A blocking zone's push, whatever side the character came in from.</summary>
    public static void PushBack(GameObject o) => o.Position -= new Vector3(0, 0, Push);
}
