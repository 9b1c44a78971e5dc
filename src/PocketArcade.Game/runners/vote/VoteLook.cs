using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The election runner's models: the two candidates and their crowns, ballot boxes, gates.</summary>
public static class VoteLook
{
    public static readonly Material Suit = new("suitBlue", Color.Hex("#2f5fb8"));
    public static readonly Material RivalSuit = new("suitRed", Color.Hex("#c8343f"));
    public static readonly Material Trousers = new("trousers", Color.Hex("#2d2f3a"));
    public static readonly Material Hair = new("hairBlond", Color.Hex("#e8c15a"));
    public static readonly Material RivalHair = new("hairGrey", Color.Hex("#8a8f99"));
    public static readonly Material Ballot = new("ballot", Color.Hex("#f4f7fb"));
    public static readonly Material BallotBand = new("ballotBand", Color.Hex("#3f8cff"));
    public static readonly Material BadBox = new("badBox", Color.Hex("#5a1f2b"));

    /// <summary>A candidate in a suit, with a crown over the head hidden until it leads; returns the crown.</summary>
    public static GameObject Candidate(GameObject root, bool rival)
    {
        RunnerFigure.Dress(root, new RunnerFigure.Clothes(rival ? RivalSuit : Suit, Trousers, rival ? RivalHair : Hair));
        root.Add(new Animator());
        var crown = root.Scene.Create(rival ? "opponentCrown" : "crown", root, new Vector3(0, 2.05f, 0));
        crown.Shape(Shape.Cylinder, Palette.Gold, new Vector3(0.42f, 0.16f, 0.42f));
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5;
            crown.Shape(Shape.Cone, Palette.Gold, new Vector3(0.1f, 0.18f, 0.1f), new Vector3(MathF.Cos(a) * 0.17f, 0.16f, MathF.Sin(a) * 0.17f));
        }
        crown.Add(new Bob { amplitude = 0.05f, speed = 4 });
        return crown.Hidden();
    }

    /// <summary>A ballot box, "vote box", with its share on top.</summary>
    public static GameObject VoteBox(Scene s, Vector3 at) => Box(s, at, "vote box", "+2.5%", Ballot, BallotBand);

    /// <summary>A dark box of spoilt ballots, "bad box".</summary>
    public static GameObject SpoiltBox(Scene s, Vector3 at) => Box(s, at, "bad box", "-2%", BadBox, Palette.Loss);

    static GameObject Box(Scene s, Vector3 at, string tag, string caption, Material body, Material band)
    {
        var o = s.Create(tag, null, at).Tagged(tag);
        o.Shape(Shape.Box, body, new Vector3(0.6f, 0.6f, 0.5f), new Vector3(0, 0.4f, 0), shadow: true);
        o.Shape(Shape.Box, band, new Vector3(0.62f, 0.14f, 0.52f), new Vector3(0, 0.45f, 0));
        o.Shape(Shape.Box, Palette.Dark, new Vector3(0.3f, 0.03f, 0.06f), new Vector3(0, 0.71f, 0));
        o.Trigger(new Vector3(0.8f, 2f, 0.6f), new Vector3(0, 1f, 0));
        s.Create(tag + "Caption", o, new Vector3(0, 1.25f, 0)).Add(new Text3D { Text = caption, Size = 0.4f, Color = tag == "bad box" ? Color.Hex("#ffe0e0") : Color.White });
        return o;
    }

    /// <summary>A gate over one cell: green "good" (+7%) or red "bluff" (-9%).</summary>
    public static GameObject Gate(Scene s, Vector3 at, bool good) =>
        RunnerGate.Make(s, at, good ? "good" : "bluff", good ? "+7%" : "-9%", good);
}
