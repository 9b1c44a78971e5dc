using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>The level's checker: the enemies count it down as they fall; at 0 the level is won, unless it has ended already.</summary>
public sealed class tauCheck : Behaviour
{
    public int count;
    public GameObject winCanvas = null!;
    public GameObject winPar = null!;
    public GameObject chargeImageObj = null!, chargeTextObj = null!;
    public bool done;
    public int level;

    protected override void OnStart() => level = LevelFlow.ReadLevel(this);

    protected override void OnFrame()
    {
        if (count != 0 || done) return;
        done = true;
        chargeImageObj.SetActive(false);
        chargeTextObj.SetActive(false);
        LevelFlow.Win(this, level, 1, winCanvas, winPar, pause: true);
    }
}
