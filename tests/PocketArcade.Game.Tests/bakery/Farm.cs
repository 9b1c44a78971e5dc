using System.Numerics;
using PocketArcade.Bakery;
using PocketArcade.Platform;

namespace PocketArcade.Tests.Bakery;

/// <summary>Short steps for playing the bakery farm in a test.</summary>
static class Farm
{
    public static playerBakery Farmer(this Sim s) => s.One<playerBakery>();
    public static bakeryCowProduction Barn(this Sim s) => s.One<bakeryCowProduction>();
    public static bakeryDairy Dairy(this Sim s) => s.One<bakeryDairy>();

    /// <summary>Bottles standing in the yard (shown copies).</summary>
    public static List<GameObject> Bottles(this Sim s) => s.Scene.All<bakeryMilk>().Select(b => b.GameObject).Where(o => o.ActiveInHierarchy).ToList();
    public static List<GameObject> Cheeses(this Sim s) => s.Scene.All<bakeryCheese>().Select(b => b.GameObject).Where(o => o.ActiveInHierarchy).ToList();

    public static int ShownPlants(this Sim s) => s.Scene.All<bakeryPlant>().Count(p => p.GameObject.ActiveInHierarchy);

    /// <summary>A farm with something stored before it loads.</summary>
    public static Sim With(params (string key, double value)[] stored) => new("bakery", before: st =>
    {
        foreach (var (key, value) in stored)
            if (StoredKeys.Find(key)!.Type == SettingType.Int) st.SetInt(key, (int)value);
            else st.SetFloat(key, (float)value);
    });

    /// <summary>Steps off every zone, onto the open walkway, and lets the trigger exits happen.</summary>
    public static Sim Leave(this Sim s)
    {
        s.Release().Place(FarmLayout.FarmerStart);
        return s.Frames(3);
    }

    /// <summary>Walks into a zone by its tag and lets the enter happen.</summary>
    public static Sim Enter(this Sim s, string tag)
    {
        s.Leave().Goto(tag);
        return s.Frames(3);
    }

    /// <summary>Walks the beds of the field by the joystick, up one and down the next, until so many bales are carried.</summary>
    public static bool MowUntil(this Sim s, int bales, double limitSeconds = 90)
    {
        var farmer = s.Farmer();
        double spent = 0;
        float north = FarmLayout.FieldSouth + FarmLayout.PlantsPerRow * FarmLayout.PlantPitch;
        for (int lane = 0; spent < limitSeconds; lane++)
        {
            float x = FarmLayout.FirstBedX + (lane % FarmLayout.Beds) * FarmLayout.BedPitch;
            bool up = lane % 2 == 0;
            s.Place(new Vector3(x, 0, up ? FarmLayout.FieldSouth - 1 : north)).Stick(0, up ? 1 : -1);
            bool done = s.Until(() => farmer.hayCount >= bales || (up ? s.Player.Position.Z > north : s.Player.Position.Z < FarmLayout.FieldSouth - 1), 12);
            spent += 7;
            if (farmer.hayCount >= bales) { s.Release(); return true; }
            if (!done) break;
        }
        s.Release();
        return false;
    }
}
