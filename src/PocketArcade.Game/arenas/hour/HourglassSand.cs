using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Hour;

/// <summary>
/// Shows an hourglass's count as sand: the upper bulb full at the start count or more, empty
/// at 0, the lower one filling as it drains. It reads the hourglass on its own object.
/// </summary>
public sealed class HourglassSand : Behaviour
{
    public GameObject top = null!, bottom = null!;
    [SetAtRuntime] public hourHour? rival;
    [SetAtRuntime] public hourHourPlayer? own;

    protected override void OnStart()
    {
        rival = GameObject.Get<hourHour>();
        own = GameObject.Get<hourHourPlayer>();
    }

    protected override void OnFrame()
    {
        int count = own?.count ?? rival?.count ?? 0;
        float full = Math.Clamp(count / (float)Hourglass.Start, 0, 1);
        top.LocalScale = new Vector3(0.35f + 0.65f * full, full, 0.35f + 0.65f * full);
        bottom.LocalScale = new Vector3(1, 0.15f + 0.85f * (1 - full), 1);
    }
}
