using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// The charge gun's screen: the level label, the how-to line and the charge bar at the top,
/// the round fire button low on the right, the hidden Retry button and win canvas, the joystick.
/// </summary>
public static class TauHud
{
    public sealed record Parts(Joystick joystick, GameObject winCanvas);

    public static Parts Build(Scene s, GameObject canvas, tauGun gun)
    {
        gun.levelText = Ui.Label(canvas, "levelText", "", (Ui.W - 220) / 2, 28, 220, 60, 36, panel: true);
        gun.insText = Ui.Label(canvas, "insText", "Drag to aim. Hold the button to charge, let go to fire!", 20, 100, Ui.W - 40, 44, 22);

        var bar = s.Create("chargeBar", canvas);
        bar.Add(new UiRect((Ui.W - 300) / 2, 186, 300, 44) { Order = 4 });
        gun.chargeImage = bar.Add(new Image());
        gun.chargeImageObj = bar;
        gun.chargeTextObj = Ui.Label(canvas, "chargeText", "Charge", (Ui.W - 300) / 2, 150, 300, 36, 24).GameObject;
        var bands = Enumerable.Range(1, 10).Select(n =>
        {
            int filled = 11 - n;
            return new Sprite("c" + n, filled >= 9 ? Palette.Warn : filled >= 6 ? Palette.Accent : Palette.Info, SpriteShape.Rounded,
                new string('■', filled) + new string('□', 10 - filled));
        }).ToList();
        Rows.Set(gun, "c", bands);
        gun.cEmpty = new Sprite("cEmpty", Palette.Panel, SpriteShape.Rounded, new string('□', 10));
        gun.chargeImage.Sprite = gun.cEmpty;

        Pad.Hold(canvas, "fireButton", "⚡", Ui.W - 180, 770, 150, gun, nameof(tauGun.chargeIt), nameof(tauGun.chargeStop), Palette.Warn);
        gun.failButton = Ui.WideButton(canvas, "failButton", "Retry", 420, gun, nameof(tauGun.restart), Palette.Warn).Hidden();

        var win = Ui.Panel(canvas, "winCanvas", 40, 300, Ui.W - 80, 300, new Color(20, 24, 40, 200));
        win.Get<UiRect>()!.Order = 20;
        var title = Ui.Label(win, "winTitle", "Road cleared!", 0, 40, Ui.W - 80, 70, 44);
        title.GameObject.Get<UiRect>()!.Order = 21;
        var next = Ui.Button(win, "winButton", "Next", (Ui.W - 80 - 320) / 2, 160, 320, 96, gun, nameof(tauGun.next), Palette.Ok);
        next.Get<UiRect>()!.Order = 22;
        win.SetActive(false);

        gun.joystick = Ui.Joystick(canvas);
        // Above the win plate and the Retry button, where the charge bar stood.
        Ui.ResultCard(canvas, next, gun.failButton, gun.joystick, top: 194);
        return new Parts(gun.joystick, win);
    }
}
