/*
 * Moves the rival by the candidate's state and adds its votes to playerVote.opponentVotes, so this
 * class holds no share of its own. playerVote.begin calls begin here, which needs OnStart to have
 * set the first place and delay, and starts the hop and vote timers. When the race ends playerVote
 * calls won or lost, and the next OnFrame cancels both timers.
 */
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The opposing candidate on its own lane: runs while the candidate runs, hops between three
/// places, gains votes on a timer and from the bad boxes it runs into.
/// </summary>
public sealed class voteOpponent : Behaviour
{
    GameObject player = null!;
    int r;
    float f;
    public AnimationController animDance = null!, animLost = null!;

    playerVote candidate = null!;

    /// <summary>
    /// The same x values as VoteScene.rivalPlaces; if only one list changes, the rival's hops no
    /// longer line up with its boxes.
    /// </summary>
    static readonly float[] places = [-8, -7, -5.4f];

    protected override void OnStart()
    {
        player = FindWithTag("Player")!;
        candidate = player.Get<playerVote>()!;
        r = Chance.Range(0, 2);
        f = 0.75f;
    }

    public void begin()
    {
        Invoke(nameof(move), f);
        InvokeRepeating(nameof(gainVote), 1, 1.25f);
    }

    void move()
    {
        setX(places[r]);
        r = Chance.Range(0, 2);
        f = 0.85f;
        Invoke(nameof(move), 0.85f);
    }

    /// <summary>
    /// The first gain comes 1 s after begin, then one every 1.25 s: after 11 s that is 9 gains,
    /// 15.75%.
    /// </summary>
    void gainVote() => candidate.opponentVotes += 1.75f;

    void setX(float x)
    {
        var p = Position;
        Position = new(x, p.Y, p.Z);
    }

    protected override void OnFrame()
    {
        if (!candidate.done) return;
        CancelInvoke(nameof(move));
        CancelInvoke(nameof(gainVote));
    }

    protected override void OnStep()
    {
        // The same speed as the candidate's, so the two stay level.
        if (candidate.began && !candidate.done) RunnerRules.Forward(this, 8.15f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        if (touched.Tag == "vote box") touched.SetActive(false);
        if (touched.Tag == "bad box")
        {
            touched.SetActive(false);
            candidate.opponentVotes += 1;
        }
    }

    public void won() => finish(animDance);

    public void lost() => finish(animLost);

    void finish(AnimationController anim)
    {
        Get<Animator>()!.Controller = anim;
        setX(-6);
    }
}
