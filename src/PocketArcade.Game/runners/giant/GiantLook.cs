/*
 * Assembles the giant runner's figures, fight ring and effects from primitive shapes. GiantScene
 * calls the three builder methods while laying a level: the giant gets looks alone, its behaviour
 * being added by the scene, while a thug leaves here complete with collider, agent and script. The
 * tags set here are what playerGiant tests on contact, so "case" and "opponent" must match there.
 * The templates are handed to the scripts, which spawn them during play.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The giant runner's models: the green giant, the thugs of a fight, the fight ring, bubbles and effects.</summary>
public static class GiantLook
{
    public static readonly Material Hulk = new("giantSkin", Color.Hex("#7ac95a"));
    public static readonly Material Shorts = new("giantShorts", Color.Hex("#7b4fc9"));
    public static readonly Material Hair = new("giantHair", Color.Hex("#2d2f3a"));
    public static readonly Material Belt = new("championBelt", Color.Hex("#ffc93c"), glow: true);
    public static readonly Material Thug = new("thugShirt", Color.Hex("#3a3f58"));
    public static readonly Material ThugPants = new("thugPants", Color.Hex("#22252f"));
    public static readonly Material Bandana = new("bandana", Color.Hex("#e8343f"));
    public static readonly Material Rope = new("ringRope", Color.Hex("#ff5a5a"));
    public static readonly Material Mat = new("ringMat", Color.Hex("#ffe0a8"));
    public static readonly Material Bubble = new("bubble", Color.Hex("#ffffff"));

    /// <summary>The giant's body and its champion's belt under the runner; returns both.</summary>
    public static (GameObject body, GameObject belt) Giant(GameObject runner)
    {
        var rig = RunnerFigure.Dress(runner, new RunnerFigure.Clothes(Hulk, Shorts, Hair, Hulk));
        // Broad shoulders and big fists read as a giant at any size.
        rig.torso.Shape(Shape.Sphere, Hulk, new Vector3(0.8f, 0.34f, 0.5f), new Vector3(0, 0.24f, 0));
        // Parented to the torso so it follows the torso's movement, yet returned separately
        // because playerGiant.lose hides body and belt one by one.
        var belt = runner.Scene.Create("belt", rig.torso, new Vector3(0, -0.12f, 0));
        belt.Shape(Shape.Cylinder, Belt, new Vector3(0.6f, 0.1f, 0.48f));
        belt.Shape(Shape.Box, Belt, new Vector3(0.22f, 0.16f, 0.06f), new Vector3(0, 0, 0.24f));
        // The name must match the child that Dress makes; otherwise a null passes the "!" here and
        // surfaces only when the level is lost.
        return (runner.FindChild("figure")!, belt);
    }

    /// <summary>A thug of a fight ("opponent"), small beside the giant, standing until sent.</summary>
    public static GameObject Opponent(Scene s, Vector3 at, Template destroyPar)
    {
        var o = s.Create("opponent", null, at).Tagged("opponent");
        var rig = RunnerFigure.Dress(o, new RunnerFigure.Clothes(Thug, ThugPants, Bandana), 0.62f);
        rig.head.Shape(Shape.Box, Palette.Dark, new Vector3(0.36f, 0.08f, 0.05f), new Vector3(0, 0.04f, 0.22f));
        // The trigger is the thug's reach: a crowd round the giant punches from two deep.
        o.Add(new SphereCollider { Radius = 0.95f, Center = new Vector3(0, 0.55f, 0), IsTrigger = true });
        // Disabled, so the thug stays put until giantOpponent.attack hands the agent to
        // Brawl.Send. The stopping distance, 0.55, is kept below the trigger's 0.95 radius so that
        // a thug that has arrived still reaches the giant; blows are traded only while the
        // triggers overlap.
        o.Add(new NavAgent { Enabled = false, Speed = 3.2f, Radius = 0.3f, StoppingDistance = 0.55f });
        o.Add(new Animator()).Controller = RunnerFigure.Idle;
        o.Add(new StrideAnim { walk = RunnerFigure.Walk, idle = RunnerFigure.Idle });
        o.Add(new giantOpponent { destroyPar = destroyPar, animWalk = RunnerFigure.Walk, animPunch = RunnerFigure.Punch });
        return o;
    }

    /// <summary>The fight's start ("case"): a ring mat with ropes across the lane, the trigger over its near edge.</summary>
    public static GameObject Ring(Scene s, float z, float halfWidth, int count)
    {
        // playerGiant looks for giantAttacker on the very object it touched, so GiantScene.Fight
        // must add it to this one, not to a child.
        var o = s.Create("fight", null, new Vector3(0, 0, z)).Tagged("case");
        // Centred at 3.6 and 8 long, the mat runs from -0.4 to 7.6, just past the posts at -0.2
        // and 7.4 that the 7.6-long ropes join.
        o.Shape(Shape.Box, Mat, new Vector3(halfWidth * 2, 0.04f, 8f), new Vector3(0, 0.07f, 3.6f));
        foreach (int side in new[] { -1, 1 })
        {
            o.Shape(Shape.Cylinder, Rope, new Vector3(0.14f, 1.2f, 0.14f), new Vector3(side * (halfWidth - 0.1f), 0.6f, -0.2f));
            o.Shape(Shape.Cylinder, Rope, new Vector3(0.14f, 1.2f, 0.14f), new Vector3(side * (halfWidth - 0.1f), 0.6f, 7.4f));
            o.Shape(Shape.Box, Rope, new Vector3(0.06f, 0.06f, 7.6f), new Vector3(side * (halfWidth - 0.1f), 1.0f, 3.6f));
            o.Shape(Shape.Box, Rope, new Vector3(0.06f, 0.06f, 7.6f), new Vector3(side * (halfWidth - 0.1f), 0.6f, 3.6f));
        }
        // As wide as the mat, so no steering avoids the fight.
        o.Trigger(new Vector3(halfWidth * 2, 2, 0.5f), new Vector3(0, 1, 0));
        s.Create("fightCaption", o, new Vector3(0, 2.2f, 7.4f)).Add(new Text3D { Text = "FIGHT! ×" + count, Size = 0.5f, Color = Color.Hex("#ffe0e0") });
        return o;
    }

    static Template BubbleOf(string name, string words) => new(name, o =>
    {
        o.Shape(Shape.Sphere, Bubble, new Vector3(1.5f, 0.7f, 0.2f));
        o.Shape(Shape.Cone, Bubble, new Vector3(0.22f, 0.35f, 0.1f), new Vector3(-0.4f, -0.4f, 0));
        // The bubble is 0.2 deep, so its face lies at -0.1; at -0.12 the words sit just before it,
        // on the camera's side.
        o.Scene.Create("words", o, new Vector3(0, 0, -0.12f)).Add(new Text3D { Text = words, Size = 0.34f, Color = Palette.Dark.Color });
        o.Add(new giantBubble());
    });

    public static readonly Template BubHaha = BubbleOf("bubHaha", "HA HA!");
    public static readonly Template BubNoOne = BubbleOf("bubNoOne", "Who's next?");
    public static readonly Template BubNo = BubbleOf("bubNo", "Noooo!");

    static Template PuffOf(string name, Color a, Color b) => new(name, o =>
    {
        o.Add(new ParticleBurst { Color = a, Color2 = b, Count = 24, ParticleSize = 0.2f });
        // Spawned without a parent, a puff plays on after the thug that burst is deactivated, so
        // it must remove itself.
        o.Add(new Expire { seconds = 1.5f });
    });

    /// <summary>
    /// The first colour repeats the Hulk material's hex value; change both together.
    /// </summary>
    public static readonly Template GreenPar = PuffOf("greenPar", Color.Hex("#7ac95a"), Color.Hex("#c8ff9a"));
    public static readonly Template DestroyPar = PuffOf("destroyPar", Color.Hex("#ff6a5a"), Color.Hex("#ffffff"));
}
