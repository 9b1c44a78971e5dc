using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>The bakery farm, the scene the game opens on: field, barn, dairy, shops and the farmer.</summary>
public static class BakeryScene
{
    public static void build(Scene s)
    {
        FarmGrounds.Build(s);
        FieldBuilder.Build(s);
        var player = FarmerBuilder.Build(s, FarmLayout.FarmerStart);
        BakeryHud.Build(s, player);
        player.cowManager = BarnBuilder.Build(s, player.buyCowMenu);
        player.dairy = DairyBuilder.Build(s);

        var camera = Props.Camera(s, FarmLayout.FarmerStart + new Vector3(0, 15, -11), FarmLayout.FarmerStart, 55).GameObject;
        camera.Add(new FollowCamera { target = player.GameObject, offset = new Vector3(0, 15, -11), lookOffset = new Vector3(0, 0, 2.5f), ease = 5 });
    }
}
