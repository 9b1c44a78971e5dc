/*
 * Fills the field with 7 beds of two rows of 36 plants, 504 in all, at places computed from
 * FarmLayout. Each plant gets a trigger and a bakeryPlant, which on being cut hides the plant and
 * spawns Chaff.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using static PocketArcade.Bakery.FarmLayout;

namespace PocketArcade.Bakery;

/// <summary>The wheat field: beds of soil running north, two rows of plants on each.</summary>
public static class FieldBuilder
{
    /// <summary>The puff of chaff where a plant was cut; it cleans itself up.</summary>
    public static readonly Template Chaff = new("chaff", o =>
    {
        // Particles live 0.6 s and the object 0.7 s, so the puff fades out before it is removed.
        o.Add(new ParticleBurst { Color = BakeryLook.Wheat.Color, Color2 = BakeryLook.Stalk.Color, Count = 8, Speed = 2.5f, Lifetime = 0.6f, ParticleSize = 0.14f });
        o.Add(new Expire { seconds = 0.7f });
    });

    public static void Build(Scene s)
    {
        var field = s.Create("field");
        // 36 plants have 35 gaps, so a row is 28 long; the soil, centred at z 5, reaches 0.45 past
        // the first and last plant.
        float length = (PlantsPerRow - 1) * PlantPitch;
        for (int bed = 0; bed < Beds; bed++)
        {
            float x = FirstBedX + bed * BedPitch;
            var soil = s.Create("bed" + (bed + 1), field, new Vector3(x, 0.02f, FieldSouth + length / 2));
            soil.Shape(Shape.Box, BakeryLook.Bed, new Vector3(1.5f, 0.04f, length + 0.9f));
            // Shifting the dark plants by bed and row makes slanting stripes: in bed 0 they are k
            // = 0, 3, 6 in the first row and k = 2, 5, 8 in the second.
            for (int row = 0; row < 2; row++)
                for (int k = 0; k < PlantsPerRow; k++)
                    Plant(s, field, new Vector3(x + (row == 0 ? -RowOffset : RowOffset), 0, FieldSouth + k * PlantPitch), (bed + row + k) % 3 == 0);
        }
    }

    static void Plant(Scene s, GameObject field, Vector3 at, bool deep)
    {
        var p = s.Create("plant", field, at).Tagged("plant");
        p.Shape(Shape.Capsule, deep ? BakeryLook.WheatDeep : BakeryLook.Wheat, new Vector3(0.32f, 0.8f, 0.32f), new Vector3(0, 0.42f, 0));
        p.SphereTrigger(0.3f, new Vector3(0, 0.4f, 0));
        p.Add(new bakeryPlant { particle = Chaff });
    }
}
