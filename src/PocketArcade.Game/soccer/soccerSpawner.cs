using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Soccer;

/// <summary>Sends gates sliding across the pitch from either side: type 1 any gate at z 1, type 2 bad gates at z 2.5.</summary>
public sealed class soccerSpawner : Behaviour
{
    public Template good = null!, good2 = null!, good3 = null!, bad = null!;
    Template? spawnObj;
    public int type;

    protected override void OnStart()
    {
        float wait = Chance.Range(0f, 1f);
        if (type == 2) Invoke("spawnBad", wait);
        else if (type == 1) Invoke("spawn", wait);
    }

    void spawn()
    {
        int pick = Chance.Range(0, 9), side = Chance.Range(0, 1);
        Invoke("spawn", Chance.Range(1.75f, 3f));
        spawnObj = pick switch { 0 => bad, <= 4 => good, <= 7 => good2, _ => good3 };
        Spawn(spawnObj, new Vector3(side == 0 ? -4 : 4, 0, 1), Quaternion.Identity);
    }

    void spawnBad()
    {
        int side = Chance.Range(0, 1);
        Invoke("spawnBad", Chance.Range(2.5f, 6f));
        Spawn(bad, new Vector3(side == 0 ? -5 : 5, 0, 2.5f), Quaternion.Identity);
    }
}
