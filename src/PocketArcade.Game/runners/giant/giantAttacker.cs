using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>A fight trigger ("case"): when the giant touches it, the first opCount of its opponents come at it.</summary>
public sealed class giantAttacker : Behaviour
{
    // The fight's opponents; only the first opCount take part, so the rest may stay empty.
#pragma warning disable CS0169, CS0649
    GameObject? op1, op2, op3, op4, op5, op6, op7, op8, op9, op10, op11, op12, op13, op14, op15, op16, op17, op18, op19, op20;
#pragma warning restore CS0169, CS0649
    public int opCount;

    List<GameObject?> ops = null!;

    /// <summary>The fight sizes that send anybody; any other count sends no one.</summary>
    static readonly int[] sizes = [5, 7, 8, 9, 10, 15, 20];

    protected override void OnLoad() => ops = Rows.Of<GameObject?>(this, "op");

    public void attack()
    {
        if (!sizes.Contains(opCount)) return;
        for (int i = 0; i < opCount; i++) ops[i]?.Get<giantOpponent>()?.attack();
    }
}
