using System.Numerics;
using PocketArcade.Arenas.Hour;
using PocketArcade.Platform;

namespace PocketArcade.Arenas;

/// <summary>
/// A spawn point that hands out eggs (the minion arena) or sand (the hourglass race). In the
/// race it rolls a colour at the start and, a few seconds after each take, makes new sand of a
/// colour whose carrier is still racing; the minion arena only uses its take.
/// </summary>
public sealed class eggSpawn : Behaviour
{
    public bool canGive = true;
    public Template eggGreen = null!, eggRed = null!, eggOrange = null!;
    public GameObject beginGreen = null!, beginRed = null!, beginOrange = null!;
    [SetAtRuntime] public GameObject player = null!;

    // The sand lying here now, so new sand replaces it instead of piling up.
    GameObject? lying;

    protected override void OnStart()
    {
        player = FindWithTag("Player")!;
        lying = beginGreen;
        // Only the race recolours its points: in the arena a recoloured point would never give
        // an egg again, and a level could start with none to take.
        if (player.Get<playerHour>() == null) return;
        int roll = Chance.Range(0, 2);
        if (roll == 0) return;
        GameObject.Tag = roll == 1 ? "redParent" : "orangeParent";
        beginGreen.SetActive(false);
        lying = roll == 1 ? beginRed : beginOrange;
        lying.SetActive(true);
    }

    /// <summary>Called by whoever takes from here: new sand comes a few seconds later.</summary>
    public void trigger() => Invoke(nameof(spawn), Chance.Range(3f, 6.5f));

    void spawn()
    {
        canGive = true;
        var hour = player.Get<playerHour>();
        if (hour == null) return;
        int colour;
        if (hour.orange && hour.red) colour = Chance.Range(0, 2);
        else if (hour.red) colour = Chance.Range(0, 1);
        else if (hour.orange) colour = Chance.Range(0, 1) * 2;
        else return;
        GameObject.Tag = colour switch { 0 => "greenParent", 1 => "redParent", _ => "orangeParent" };
        if (lying != null)
        {
            if (lying == beginGreen || lying == beginRed || lying == beginOrange) lying.SetActive(false);
            else Destroy(lying);
        }
        var template = colour switch { 0 => eggGreen, 1 => eggRed, _ => eggOrange };
        lying = Spawn(template, Position, Quaternion.Identity, GameObject);
    }
}
