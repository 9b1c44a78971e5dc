using PocketArcade.Platform;

namespace PocketArcade.Arenas.Minion;

/// <summary>A side's base: loses hit points while enemy units hit it; its bar shows them in bands of ten.</summary>
public sealed class minionAncient : Behaviour
{
    public float hp = 100;
    public Image hpBar = null!;
    public Sprite hpEmpty = null!;
    public Sprite hp1 = null!, hp2 = null!, hp3 = null!, hp4 = null!, hp5 = null!;
    public Sprite hp6 = null!, hp7 = null!, hp8 = null!, hp9 = null!, hp10 = null!;

    List<Sprite> bands = null!;

    // Listed by hand: a row named "hp" would take the hit points for its first band.
    protected override void OnStart() => bands = [hp1, hp2, hp3, hp4, hp5, hp6, hp7, hp8, hp9, hp10];

    protected override void OnFrame()
    {
        // A development key: holds the base at half.
        if (Input.GetKey("space")) hp = 50;
        hpBar.Sprite = hp <= 0 ? hpEmpty : bands[Math.Min(9, (int)(hp / 10))];
    }
}
