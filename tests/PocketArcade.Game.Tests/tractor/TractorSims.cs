using System.Numerics;
using PocketArcade.Tractor;

namespace PocketArcade.Tests.Tractor;

/// <summary>Moves for driving the tractor scene: mow strips of the field, sell, shop.</summary>
static class TractorSims
{
    public static playerTractor Tractor(this Sim sim) => sim.Player.Get<playerTractor>()!;

    /// <summary>Drives north along x from the south edge of the crops to the far side.</summary>
    public static void Strip(this Sim sim, float x)
    {
        sim.Stick(0, 0).Place(new Vector3(x, 0, -1.5f)).Frames(2);
        sim.Stick(0, 1);
        sim.Until(() => sim.Player.Position.Z >= 13f, 10);
        sim.Stick(0, 0).Frames(2);
    }

    /// <summary>Mows strip after strip over the whole field until the condition holds.</summary>
    public static bool MowUntil(this Sim sim, Func<bool> done, int rounds = 3)
    {
        for (int round = 0; round < rounds; round++)
            for (int col = 0; col < TractorField.Columns; col++)
                foreach (float dx in new[] { -0.9f, 0, 0.9f })
                {
                    if (done()) return true;
                    sim.Strip(TractorField.PatchCentre(col).X + dx);
                }
        return done();
    }

    public static void Visit(this Sim sim, string tag, double stay = 0.2)
    {
        sim.Stick(0, 0).Place(TractorScene.Start).Frames(2);
        sim.Goto(tag).Run(stay);
    }

    public static void Leave(this Sim sim) => sim.Place(TractorScene.Start).Frames(2);

    public static int CropsShown(this Sim sim) => sim.Scene.All<tractorBulk>().Sum(b => b.GameObject.Children.Count(c => c.CompareTag("good") && c.ActiveSelf));
}
