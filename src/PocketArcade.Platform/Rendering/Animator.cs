namespace PocketArcade.Platform;

/// <summary>A named animation: poses an animator's object (and its children) at a time in seconds.</summary>
public sealed class AnimationController
{
    public AnimationController(string name, Action<Animator, float> pose)
    {
        Name = name;
        Pose = pose;
    }

    public string Name { get; }
    public Action<Animator, float> Pose { get; }
    public override string ToString() => Name;
}

/// <summary>Plays its controller on game time while enabled; switching controllers starts from 0.</summary>
public sealed class Animator : Component, IFrameComponent
{
    AnimationController? controller;

    public bool Enabled = true;
    public float Speed = 1;
    public float Time { get; private set; }

    public AnimationController? Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            controller = value;
            Time = 0;
            controller?.Pose(this, 0);
        }
    }

    void IFrameComponent.Frame(float deltaTime)
    {
        if (!Enabled || controller == null) return;
        Time += deltaTime * Speed;
        controller.Pose(this, Time);
    }
}
