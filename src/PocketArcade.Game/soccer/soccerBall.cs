/*
 * Runs one ball's contacts on the pitch, all through trigger tags. A good gate spawns copies
 * pushed on at a pace taken from this ball's last measured speed, a bad gate switches the ball
 * off, and the goal adds one to the shooter's verifiedBalls, which later becomes the race's ball
 * count.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Soccer;

/// <summary>
/// A ball on the pitch: multiplies once at a good gate (if it may), is swallowed by a bad gate,
/// and is counted once in the goal.
/// </summary>
public sealed class soccerBall : Behaviour
{
    public Material blue = null!, green = null!, pink = null!;
    public bool canCreate;
    bool created;
    bool counted;
    public Template ball = null!;
    [SetAtRuntime] public GameObject player = null!;
#pragma warning disable CS0169, CS0414
    GameObject? bObj, bObj2, bObj3, bObj4, bObj5, bObj6, bObj7, bObj8, bObj9, bObj10, bObj11, bObj12;
    int ballsToCreate;
#pragma warning restore CS0169, CS0414
    float speed;
    Body body = null!;

    /// <summary>Where a gate puts its copies, beside and behind the ball, in spawning order.</summary>
    static readonly Vector2[] offsets =
    [
        new(0.27f, -0.45f), new(-0.27f, -0.45f),
        new(0.421f, -0.861f), new(-0.421f, -0.861f), new(0, -0.861f),
        new(0.691f, -0.45f), new(-0.691f, -0.45f), new(0.641f, -1.236f), new(-0.641f, -1.236f), new(0.24f, -1.236f), new(-0.24f, -1.236f),
    ];

    protected override void OnStart()
    {
        player = FindWithTag("Player")!;
        body = GameObject.Get<Body>()!;
        GameObject.Get<Renderer>()!.Material = Chance.Range(0, 2) switch { 0 => blue, 1 => green, _ => pink };
    }

    /// <summary>
    /// Sampled each frame so that multiply has a recent speed to hand on when a gate is touched.
    /// </summary>
    protected override void OnFrame() => speed = body.Velocity.Length();

    protected override void OnTriggerEnter(Collider other)
    {
        string tag = other.GameObject.Tag;
        // The ball itself stays in play, so "good" turns one ball into three. No count may exceed
        // the 11 entries in offsets, which multiply indexes directly.
        int copies = tag switch { "good" => 2, "good2" => 5, "good3" => 11, _ => 0 };
        if (copies > 0 && !created && canCreate)
        {
            created = true;
            multiply(copies);
        }
        if (tag == "bad")
        {
            GameObject.SetActive(false);
            Sfx.Loss(Game, Sfx.GateBad);
        }
        if (tag == "case" && !counted)
        {
            // Set on first contact, so a ball that enters the goal trigger again adds nothing.
            counted = true;
            player.Get<playerSoccer>()!.verifiedBalls++;
            GameObject.Layer = 0;
            Sfx.Gain(Game, Sfx.Coin);
        }
    }

    void multiply(int copies)
    {
        var made = new GameObject[copies];
        for (int i = 0; i < copies; i++)
            made[i] = Spawn(ball, Position + new Vector3(offsets[i].X, 0, offsets[i].Y), Quaternion.Identity);
        // The push is straight up the pitch whatever the ball's own direction: at speed 14 it is
        // 700, the same force as a shot.
        foreach (var copy in made) copy.Get<Body>()!.AddForce(Vector3.UnitZ * speed * 50);
        Sfx.Gain(Game, Sfx.GateGood);
    }
}
