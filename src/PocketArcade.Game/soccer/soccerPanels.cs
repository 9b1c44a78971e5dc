using PocketArcade.Platform;

namespace PocketArcade.Soccer;

/// <summary>A gate that slides across the centre line from the side it came in on, and goes after five seconds.</summary>
public sealed class soccerPanels : Behaviour
{
    public int side;
    float spd;

    protected override void OnStart()
    {
        Invoke("kill", 5);
        spd = Chance.Range(1.75f, 4.5f);
        if (Position.X < 0) side = 1;
        if (Position.X > 0) side = 0;
    }

    protected override void OnStep()
    {
        if (side == 1) GameObject.Position += GameObject.Right * (spd * Time.DeltaTime);
        else if (side == 0) GameObject.Position -= GameObject.Right * (spd * Time.DeltaTime);
    }

    void kill() => GameObject.SetActive(false);
}
