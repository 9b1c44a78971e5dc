using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>A piece of clothing lying on a lane, dressed on start in its colour: 1 green, 2 blue, 3 pink.</summary>
public sealed class clothesClothes : Behaviour
{
    public int color;
    public Material green = null!, blue = null!, pink = null!;

    protected override void OnStart()
    {
        var m = color switch { 1 => green, 2 => blue, 3 => pink, _ => null };
        if (m == null) return;
        // The piece is drawn from a few shapes on its own object; all of them are the cloth.
        foreach (var r in GameObject.GetAll<Renderer>()) r.Material = m;
    }
}
