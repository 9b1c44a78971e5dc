using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The candidate: runs for votes beside an opponent on its own lane. Vote boxes and good gates
/// raise the share, bad boxes and bad gates lower it; a banner says who leads every second; at
/// the finish line the larger share (a tie counts for the candidate) wins the election.
/// </summary>
public sealed class playerVote : Behaviour
{
    public bool began;
    public bool done;
    int level;
    public float votes;
    public float opponentVotes;
    public GameObject beginButton = null!;
    public GameObject winButton = null!;
    public GameObject winPar = null!;
    /// <summary>Kept with the scene: the running share shows through voteText.</summary>
    public GameObject voteTextObj = null!;
    public GameObject leadershipObj = null!;
    public GameObject opponent = null!;
    public GameObject opponentCrown = null!, crown = null!;
    public GameObject goodBadTextObj = null!;
    public Label levelText = null!;
    public Label voteText = null!;
    public Label goodBadText = null!;
    public Label leadershipText = null!;
    public Label finalText = null!;
    public AnimationController animWalk = null!, animDance = null!, animLost = null!;
    Body? rb;
    public Joystick joystick = null!;
    Vector3 desiredPos;

    Animator animator = null!;

    protected override void OnStart()
    {
        level = LevelFlow.Start(this);
        rb = Get<Body>();
        animator = Get<Animator>()!;
        animator.Controller = animWalk;
        goodBadText.Text = "";
        finalText.Text = "";
        leadershipObj.SetActive(false);
    }

    public void begin()
    {
        LevelFlow.Begin(ref began, beginButton);
        InvokeRepeating(nameof(checkCrown), 3, 1);
        opponent.Get<voteOpponent>()!.begin();
    }

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        if (!done) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.9f);
        if (votes < 0) votes = 0;
        LevelFlow.ShowLevel(levelText, level);
        voteText.Text = "You have " + Fmt.Float(votes) + "% of the votes";
        if (Input.GetKeyDown("space")) animator.Controller = animDance;
    }

    protected override void OnStep()
    {
        if (began && !done) RunnerRules.Forward(this, 8.15f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "vote box")
        {
            touched.SetActive(false);
            votes += 2.5f;
            Kit.Sfx.Gain(Game);
        }
        if (tag == "bad box")
        {
            touched.SetActive(false);
            votes -= 2;
            Kit.Sfx.Loss(Game);
        }
        if (tag == "good") gate("+7% nice!!", 7);
        if (tag == "bluff") gate("-9% oh no!", -9);
        if (tag == "finish") end();
    }

    // The message says what the gate did; a newer gate's message is not cleared by the older timer.
    void gate(string message, float change)
    {
        goodBadText.Text = message;
        CancelInvoke(nameof(removeGBtext));
        Invoke(nameof(removeGBtext), 1.75f);
        votes += change;
        Sounds.Play(change > 0 ? Kit.Sfx.GateGood : Kit.Sfx.GateBad);
    }

    void removeGBtext() => goodBadText.Text = "";

    void checkCrown()
    {
        leadershipObj.SetActive(true);
        bool leading = votes >= opponentVotes;
        crown.SetActive(leading);
        opponentCrown.SetActive(!leading);
        leadershipText.Text = leading ? "You are leading the election!" : "Your opponent is winning!";
    }

    void end()
    {
        if (done) return;
        CancelInvoke(nameof(checkCrown));
        goodBadTextObj.SetActive(false);
        leadershipObj.SetActive(false);
        // A bad gate on the line itself may leave the share below 0 until the frame floors it:
        // the verdict and the score read the share as it is shown.
        if (votes < 0) votes = 0;
        bool won = votes >= opponentVotes;
        done = true;
        var rival = opponent.Get<voteOpponent>()!;
        string verdict;
        if (won)
        {
            rival.lost();
            animator.Controller = animDance;
            winPar.SetActive(true);
            verdict = "You won the elections!!!";
        }
        else
        {
            rival.won();
            animator.Controller = animLost;
            verdict = "You lost the elections!";
        }
        winButton.SetActive(true);
        finalText.Text = verdict;
        LevelFlow.Finished(this, won, votes);
    }
}
