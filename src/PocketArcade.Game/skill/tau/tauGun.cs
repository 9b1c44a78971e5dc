using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// The charge gun: turns with the crosshair in steps of two degrees, charges while the fire
/// control is held and fires on release, a beam whose width and damage follow the charge.
/// </summary>
public sealed class tauGun : Behaviour
{
    public bool isCharging;
    public bool fired;
    public GameObject crosshair = null!;
    public GameObject fire = null!, fire2 = null!, fire3 = null!, fire4 = null!;
    public GameObject failButton = null!;
    public GameObject chargeImageObj = null!, chargeTextObj = null!;
    public Image chargeImage = null!;
    public Sprite c1 = null!, c2 = null!, c3 = null!, c4 = null!, c5 = null!, c6 = null!, c7 = null!, c8 = null!, c9 = null!, c10 = null!;
    public Sprite cEmpty = null!;
    public float charge;
    public Joystick joystick = null!;
    public System.Numerics.Vector3 desiredPos;
    public int horRotation;
    public int verRotation;
    public int level;
    public Label levelText = null!;
    public Label insText = null!;
    /// <summary>The level's checker: its done flag is the one "ended" of the level, for the win and the fail alike.</summary>
    public GameObject checker = null!;

    /// <summary>Charge gained per frame at 60 frames a second.</summary>
    const float ChargeRate = 0.75f;

    List<Sprite> bar = null!;
    tauCursor cursor = null!;
    tauCheck check = null!;

    protected override void OnStart()
    {
        bar = Rows.Of<Sprite>(this, "c");
        cursor = crosshair.Get<tauCursor>()!;
        check = checker.Get<tauCheck>()!;
        level = LevelFlow.Start(this);
    }

    protected override void OnFrame()
    {
        LevelFlow.ShowLevel(levelText, level);
        int hor = cursor.hor;
        if (hor >= -7 && hor <= 7) horRotation = 2 * hor;
        GameObject.Rotation = MathX.Euler(5, horRotation, 0);
        // Per frame at 60 a second, and the same at any frame rate; nothing while paused.
        if (isCharging) charge += ChargeRate * 60 * Time.DeltaTime;
        if (charge > 100)
        {
            charge = 100;
            chargeImage.Sprite = c1;
        }
        else chargeImage.Sprite = charge <= 0 ? cEmpty : bar[Math.Clamp(9 - (int)(charge / 10), 0, 9)];
    }

    public void chargeIt()
    {
        insText.Text = "";
        if (!fired) isCharging = true;
    }

    public void chargeStop()
    {
        if (!isCharging) return;
        isCharging = false;
        fired = true;
        Invoke(nameof(reload), 0.5f);
        var shot = charge switch
        {
            <= 15 => null,
            <= 35 => fire,
            <= 60 => fire2,
            <= 90 => fire3,
            _ => fire4,
        };
        shot?.SetActive(true);
        if (shot != null) Sounds.Play(Kit.Sfx.Hit);
        Invoke(nameof(resetPar), 0.35f);
        charge = 0;
    }

    void reload() => fired = false;

    void resetPar()
    {
        fire.SetActive(false);
        fire2.SetActive(false);
        fire3.SetActive(false);
        fire4.SetActive(false);
    }

    /// <summary>The fail steps, once, and only while the level has not ended some other way.</summary>
    public void fail()
    {
        if (check.done) return;
        check.done = true;
        chargeImageObj.SetActive(false);
        chargeTextObj.SetActive(false);
        LevelFlow.Fail(this, failButton);
    }

    public void next() => LevelFlow.Next(this, level);

    public void restart() => LevelFlow.Restart(this);
}
