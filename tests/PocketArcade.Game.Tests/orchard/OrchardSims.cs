using System.Numerics;
using PocketArcade.Orchard;
using PocketArcade.Platform;

namespace PocketArcade.Tests.Orchard;

/// <summary>Moves for driving the orchard: pick apples, visit zones, read the farmer, the plots and the helpers.</summary>
static class OrchardSims
{
    public static Sim With(params (string key, double value)[] stored) => new("orchard", before: s =>
    {
        foreach (var (key, value) in stored)
            if (StoredKeys.Find(key)!.Type == SettingType.Int) s.SetInt(key, (int)value);
            else s.SetFloat(key, (float)value);
    });

    public static playerFruit Farmer(this Sim sim) => sim.Player.Get<playerFruit>()!;

    public static fruitEmploy Spot(this Sim sim) => sim.One<fruitEmploy>();

    public static fruitGround Plot(this Sim sim, int n) => sim.Obj("ground" + n).Get<fruitGround>()!;

    public static List<fruitEmployee> Helpers(this Sim sim) => sim.Scene.All<fruitEmployee>().ToList();

    /// <summary>Apples lying in the orchard now.</summary>
    public static List<GameObject> Apples(this Sim sim) => sim.Scene.FindAllWithTag("good");

    /// <summary>Steps into the middle of the tagged zone (the n-th shown one) and stays a while.</summary>
    public static Sim Visit(this Sim sim, string tag, double stay = 0.1, int n = 1)
    {
        sim.Stick(0, 0).Leave();
        sim.Goto(tag, n).Run(stay);
        return sim;
    }

    /// <summary>Back to the open ground by the start, away from every zone.</summary>
    public static Sim Leave(this Sim sim)
    {
        sim.Place(OrchardLayout.FarmerStart).Frames(2);
        return sim;
    }

    /// <summary>Waits for apples to lie on the ground, then walks the farmer onto them until the pocket holds count.</summary>
    public static void Pick(this Sim sim, int count, double limit = 60)
    {
        var farmer = sim.Farmer();
        double waited = 0;
        while (farmer.appleInPocket < count && waited < limit)
        {
            var lying = sim.Apples().Where(a => a.Position.Y < 0.3f).ToList();
            if (lying.Count == 0) { sim.Run(0.25); waited += 0.25; continue; }
            sim.Place(lying[0].Position.WithY(0)).Frames(3);
            waited += 0.05;
        }
        Assert.True(farmer.appleInPocket >= count, $"only {farmer.appleInPocket} apples picked");
    }
}
