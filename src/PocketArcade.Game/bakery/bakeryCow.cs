using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>A cow of the barn: moves for six seconds, rests one to three, each on its own rhythm.</summary>
public sealed class bakeryCow : Behaviour
{
    Animator animator = null!;

    protected override void OnStart()
    {
        animator = Get<Animator>()!;
        animator.Enabled = false;
        animate();
    }

    public void animate()
    {
        animator.Enabled = true;
        Invoke(nameof(stopAnimate), 6);
    }

    public void stopAnimate()
    {
        float rest = Chance.Range(1f, 3f);
        animator.Enabled = false;
        Invoke(nameof(animate), rest);
    }
}
