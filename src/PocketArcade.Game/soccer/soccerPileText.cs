using PocketArcade.Platform;

namespace PocketArcade.Soccer;

/// <summary>The label that tells how many balls the race runner still carries; shown from the hand-over.</summary>
public sealed class soccerPileText : Behaviour
{
    public soccerRace race = null!;
    public Label text = null!;

    protected override void OnFrame()
    {
        text.Text = "Carrying " + Fmt.Int(race.ballCount);
        // Shown with the stick at the hand-over; the race's end hides it again.
        if (race.began && !text.GameObject.ActiveSelf && race.joystickObj.ActiveSelf) text.GameObject.SetActive(true);
    }
}
