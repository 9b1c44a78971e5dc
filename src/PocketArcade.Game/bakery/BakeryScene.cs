using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>The bakery farm, the scene the game opens on: field, barn, dairy, shops and the farmer.</summary>
public static class BakeryScene
{
    /// <summary>High and behind the farmer: the walkway with the buildings on one side and the field on the other.</summary>
    static readonly Vector3 CameraOffset = new(-2.5f, 17, -10.5f);

    public static void build(Scene s)
    {
        FarmGrounds.Build(s);
        FieldBuilder.Build(s);
        var player = FarmerBuilder.Build(s, FarmLayout.FarmerStart);
        BakeryHud.Build(s, player);
        player.cowManager = BarnBuilder.Build(s, player.buyCowMenu);
        player.dairy = DairyBuilder.Build(s);

        Props.FollowingCamera(s, player.GameObject, CameraOffset, new Vector3(-2.5f, 0, 4), fov: 60);
    }
}
