using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>Something swimming across: a fixed distance along its own -x every physics step, gone at the far side.</summary>
public sealed class fishObjMove : Behaviour
{
    public float moveSpeed;

    protected override void OnStart() => moveSpeed = Chance.Range(0.035f, 0.07f);

    protected override void OnStep() => Position -= GameObject.Right * moveSpeed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "destroyer") GameObject.SetActive(false);
    }
}
