using PocketArcade.Platform;

namespace PocketArcade.Soccer;

/// <summary>
/// What the race shows besides its own texts: how many balls the runner still carries (from the
/// hand-over until the end hides it), and a plate behind the end's multiplier and score.
/// </summary>
public sealed class soccerRaceView : Behaviour
{
    public soccerRace race = null!;
    public Label carried = null!;
    public GameObject resultPlate = null!;

    protected override void OnFrame()
    {
        carried.Text = "Carrying " + Fmt.Int(race.ballCount);
        if (race.began && !carried.GameObject.ActiveSelf && race.joystickObj.ActiveSelf) carried.GameObject.SetActive(true);
        if (race.winButton.ActiveSelf && !resultPlate.ActiveSelf) resultPlate.SetActive(true);
    }
}
