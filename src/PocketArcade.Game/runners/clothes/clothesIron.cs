using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The clothes runner's second stage: the iron runs down the ironing board once the player
/// has handed over, and every piece it passes raises the bonus. Its finish line wins the
/// level with the bonus times the pieces piled, give or take a little.
/// </summary>
public sealed class clothesIron : Behaviour
{
    public bool canMove;
    public Joystick joystick = null!;
    Vector3 desiredPos;
    public Label bonusText = null!;
    public Label finalText = null!;
    int bonus;
    int finalScore;
    GameObject? player;
    public GameObject winButton = null!;
    public GameObject winPar = null!;
    public Template steamPar = null!;

    protected override void OnStart()
    {
        bonusText.Text = "";
        player = FindWithTag("Player");
    }

    protected override void OnFrame()
    {
        if (canMove) RunnerRules.Steer(this, joystick, 14, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.3f);
    }

    protected override void OnStep()
    {
        if (canMove) RunnerRules.Forward(this, 12);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "good")
        {
            Spawn(steamPar, touched.Position, Quaternion.Identity);
            bonus++;
            bonusText.Text = "X" + Fmt.Int(bonus);
            Kit.Sfx.Gain(Game);
            Invoke(nameof(disableText), 1.5f);
        }
        if (tag == "finish") win();
    }

    void win()
    {
        var runner = player!.Get<playerClothes>()!;
        finalScore = bonus * runner.clotchesCount + Chance.Range(-6, 5);
        finalText.Text = "Final Score: " + Fmt.Int(finalScore);
        // Stored here too, so the win is kept when the player leaves from the win screen.
        LevelFlow.Win(this, runner.level, finalScore, winButton, winPar, pause: true);
    }

    public void disableText() => bonusText.Text = "";
}
