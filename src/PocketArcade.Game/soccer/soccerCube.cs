using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Soccer;

/// <summary>A wall across the race lane: shows its hit points, and leaves the lane when they run out.</summary>
public sealed class soccerCube : Behaviour
{
    public int hp;
    bool done;
    public Text3D text = null!;

    protected override void OnFrame()
    {
        text.Text = Fmt.Int(hp);
        if (hp <= 0 && !done)
        {
            done = true;
            Position = new Vector3(0, 100, -4.301f);
            Invoke("kill", 0.5f);
        }
    }

    void kill() => GameObject.SetActive(false);
}
