using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The word or number a lane object shows above itself ("+2", "-4", "x2"): one size and
/// one rule for every runner, so a gate reads the same in every game. Gains are white,
/// losses a pale red.
/// </summary>
public static class Sign
{
    public static readonly Color GainText = Color.White;
    public static readonly Color LossText = Color.Hex("#ffe0e0");

    public static GameObject Caption(GameObject over, string text, float height, bool loss = false, float size = 0.55f)
    {
        var o = over.Scene.Create(over.Name + "Caption", over, new Vector3(0, height, 0));
        o.Add(new Text3D { Text = text, Size = size, Color = loss ? LossText : GainText });
        return o;
    }
}
