using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>How many slots each colour has marked, under the board, so the goal of twelve reads as it nears.</summary>
public sealed class BeansTally : Behaviour
{
    public beansCheck checker = null!;
    public Label blueText = null!, pinkText = null!, greenText = null!;

    protected override void OnFrame()
    {
        blueText.Text = Fmt.Int(checker.totalBlue) + " / " + Fmt.Int(beansCheck.Goal);
        pinkText.Text = Fmt.Int(checker.totalPink) + " / " + Fmt.Int(beansCheck.Goal);
        greenText.Text = Fmt.Int(checker.totalGreen) + " / " + Fmt.Int(beansCheck.Goal);
    }
}
