/*
 * Lays out the harvest field. Build walks the patch numbers and Patch makes each one: a parent
 * object, its soil, 25 crops and a tractorBulk that receives both. Crop supplies the tagged
 * trigger the two crop kinds share, and Wheat or ColouredCrop adds the model and the plant
 * behaviour with its cutting effects. The effect templates are static, so all patches share them.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>
/// The crop field: patches of 5 x 5 crops in a grid, plain wheat and crops in the stage colour
/// in turn like a chequerboard, each patch on its own strip of soil.
/// </summary>
public static class TractorField
{
    public const int Columns = 6, RowsOfPatches = 4, Side = 5;
    /// <summary>
    /// Soil is 5 * 0.5 + 0.3 = 2.8 wide, so a pitch of 3.2 leaves a 0.4 gap between strips; raising
    /// Side or CropSpacing alone can make them overlap.
    /// </summary>
    public const float Pitch = 3.2f, CropSpacing = 0.5f, X0 = -8f, Z0 = 1.5f;

    public static readonly Template Cut = Effect("cut", TractorLook.Wheat);
    public static readonly Template CutGreen = Effect("parGreen", TractorLook.CropGreen);
    public static readonly Template CutBlue = Effect("parBlue", TractorLook.CropBlue);
    public static readonly Template CutYellow = Effect("parYellow", TractorLook.CropYellow);
    public static readonly Template CutPink = Effect("parPink", TractorLook.CropPink);

    /// <summary>The middle of patch i (0 first), row by row from the south-west.</summary>
    public static Vector3 PatchCentre(int i) => new(X0 + Pitch * (i % Columns), 0, Z0 + Pitch * (i / Columns));

    /// <summary>
    /// Runs lazily: a patch is created only as the caller enumerates, and enumerating the result
    /// again would create the field again.
    /// </summary>
    public static IEnumerable<tractorBulk> Build(Scene s)
    {
        // Column plus row decides the kind, as i % 2 alone would give stripes with six columns:
        // patch 0 is coloured, patch 6 above it (0 + 1) is wheat.
        for (int i = 0; i < Columns * RowsOfPatches; i++)
            yield return Patch(s, i, coloured: (i % Columns + i / Columns) % 2 == 0);
    }

    static tractorBulk Patch(Scene s, int i, bool coloured)
    {
        var centre = PatchCentre(i);
        var patch = s.Create("patch" + (i + 1), null, centre);
        var soil = s.Create("soil" + (i + 1), patch, new Vector3(0, 0.01f, 0));
        soil.Shape(Shape.Box, Palette.Soil, new Vector3(Side * CropSpacing + 0.3f, 0.03f, Side * CropSpacing + 0.3f));
        var crops = new List<GameObject>();
        for (int k = 0; k < Side * Side; k++)
        {
            // Centres the grid on the patch, x running fastest: k = 0 lands at (-1, -1), k = 12 at
            // the middle, k = 24 at (1, 1).
            var at = new Vector3(CropSpacing * (k % Side - (Side - 1) / 2f), 0, CropSpacing * (k / Side - (Side - 1) / 2f));
            crops.Add(coloured ? ColouredCrop(patch, k + 1, at) : Wheat(patch, k + 1, at));
        }
        var bulk = patch.Add<tractorBulk>();
        Rows.Set(bulk, "p", crops);
        bulk.bulk = soil;
        return bulk;
    }

    /// <summary>
    /// The 0.45 trigger is narrower than the 0.5 spacing, so neighbouring crops never overlap.
    /// </summary>
    static GameObject Crop(GameObject patch, int k, Vector3 at)
        => patch.Scene.Create(patch.Name + "Crop" + k, patch, at).Tagged("good").Trigger(new Vector3(0.45f, 1.2f, 0.45f), new Vector3(0, 0.6f, 0));

    static GameObject Wheat(GameObject patch, int k, Vector3 at)
    {
        var c = Crop(patch, k, at);
        c.Shape(Shape.Capsule, TractorLook.Wheat, new Vector3(0.24f, 0.95f, 0.24f), new Vector3(0, 0.48f, 0));
        c.Add<tractorPlant>().particle = Cut;
        return c;
    }

    static GameObject ColouredCrop(GameObject patch, int k, Vector3 at)
    {
        var c = Crop(patch, k, at);
        // Starts out green, but the behaviour below gets the effect and material of all four
        // colours.
        c.Shape(Shape.Sphere, TractorLook.CropGreen, new Vector3(0.44f, 0.5f, 0.44f), new Vector3(0, 0.27f, 0));
        var p = c.Add<tractorPlantChild>();
        (p.parGreen, p.parBlue, p.parYellow, p.parPink) = (CutGreen, CutBlue, CutYellow, CutPink);
        (p.green, p.blue, p.yellow, p.pink) = (TractorLook.CropGreen, TractorLook.CropBlue, TractorLook.CropYellow, TractorLook.CropPink);
        return c;
    }

    /// <summary>A short burst of chaff in the crop's colour that clears itself away.</summary>
    static Template Effect(string name, Material colour) => new(name, o =>
    {
        o.Add(new ParticleBurst { Color = colour.Color, Color2 = TractorLook.Wheat.Color, Count = 8, Speed = 2.2f, Lifetime = 0.6f, ParticleSize = 0.12f, Unscaled = false });
        // Outlasts the 0.6 particle lifetime, so the burst can fade before it is cleared.
        o.Add<Expire>().seconds = 0.7f;
    });
}
