using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Skill;

/// <summary>Carries the pencil, its child, forward along its own forward once the level has begun.</summary>
public sealed class pencilParent : Behaviour
{
    const float speed = 5;

    public GameObject player = null!;

    playerPencil pencil = null!;

    protected override void OnStart() => pencil = player.Get<playerPencil>()!;

    protected override void OnStep()
    {
        if (pencil.began && !pencil.done) RunnerRules.Forward(this, speed);
    }
}
