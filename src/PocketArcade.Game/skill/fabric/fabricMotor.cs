using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>The cutter's blade: keeps its own scale every frame; play does not depend on it.</summary>
public sealed class fabricMotor : Behaviour
{
    [SetAtRuntime] public GameObject player = null!;

    protected override void OnStart() => player = FindWithTag("Player")!;

    protected override void OnFrame() => GameObject.LocalScale = GameObject.LocalScale;
}
