using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Cases;

/// <summary>
/// One item tile of the roulette's row: slides left along its own x a fixed distance every
/// physics step, slows on game time until it rests, wraps to the far end of the row at the
/// stopper, and goes away when the opening panel is hidden.
/// </summary>
public sealed class csSkinMove : Behaviour
{
    /// <summary>How much the slide slows per second of game time: 0.075 a frame at 60 frames a second.</summary>
    public const float Slowing = 4.5f;
    /// <summary>The ten tiles of a row at a pitch of 205: one that meets the stopper goes round by the whole row.</summary>
    public const float RowLength = 10 * 205;

    // Found by tag at the start; a tile spawned where they are missing (alone, in a check) stays put.
    GameObject? skinParent;
    GameObject? parent;
    GameObject? panel;
    float moveSpeed = 25;
    public bool stopped;

    skinParent? roulette;

    protected override void OnStart()
    {
        panel = FindWithTag("panel");
        parent = FindWithTag("canvas");
        skinParent = FindWithTag("skin parent");
        roulette = skinParent?.Get<skinParent>();
        GameObject.SetParent(parent);
    }

    protected override void OnStep()
    {
        if (roulette is { stop: false }) GameObject.Translate(GameObject.Right * -moveSpeed);
    }

    protected override void OnFrame()
    {
        // Slowing on game time keeps the slide as long at any frame rate; paused, it waits.
        if (!stopped && Time.TimeScale == 1) moveSpeed -= Slowing * Time.DeltaTime;
        if (moveSpeed <= 0 && !stopped)
        {
            stopped = true;
            moveSpeed = 0;
        }
        if (Log.ShowsDebug) Log.Debug("spd " + Fmt.Float(moveSpeed));
        if (panel is { ActiveSelf: false }) GameObject.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag("stopper")) return;
        // Going round by exactly the row's length (not to a fixed x) keeps the strip gapless
        // however far past the stopper the last step carried the tile.
        var p = GameObject.Position;
        GameObject.Position = new Vector3(p.X + RowLength, p.Y, p.Z);
    }
}
