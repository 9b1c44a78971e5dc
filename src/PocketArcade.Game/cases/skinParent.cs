/*
 * Runs the container openings that follow the finish line, from the button press to the final
 * total. openCase() only queues timed calls: firstPick() narrows the templates, pick() rolls ten
 * from them and spawn() puts the tiles on the strip, where each one's csSkinMove slides and slows
 * it. Control comes back through physics, when OnTriggerStay2D() finds a stopped tile on the
 * marker and calls award(). resetShowcase() then offers another opening or ends the run, going by
 * the caseCount that csPlayer.finish() sets and award() counts down. The public references must be
 * filled before OnStart(), as CaseScreen.Roulette does.
 */
using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Cases;

/// <summary>
/// The case roulette, on the selection marker: each opening fills a row of ten item tiles by
/// rarity, sets it sliding, and awards the item whose tile comes to rest on the marker. The
/// last award shows the total value, stores the next level and reports the win.
/// </summary>
public sealed class skinParent : Behaviour
{
    /// <summary>
    /// Read by each tile's csSkinMove in its physics step: tiles move only while this is false,
    /// though their speed keeps falling either way.
    /// </summary>
    public bool stop;
    public GameObject case1 = null!, case2 = null!, case3 = null!, case4 = null!;
    public GameObject player = null!;
    public GameObject caseButton = null!;
    public GameObject openingPanel = null!;
    public GameObject skinShower = null!;
    public GameObject nextButton = null!;
    public GameObject canvas = null!;
    public Template dragonLore = null!, karambit = null!, mp9 = null!, mac10 = null!, famas = null!, galil = null!, glock = null!, sawed = null!;
    Template objCovert = null!, objClassified = null!, objRestricted = null!, objRestricted2 = null!, objMilspec = null!, objMilspec2 = null!, objMilspec3 = null!;
    GameObject? spawn1, spawn2, spawn3, spawn4, spawn5, spawn6, spawn7, spawn8, spawn9, spawn10;
    Template? objToSpawn, objToSpawn2, objToSpawn3, objToSpawn4, objToSpawn5, objToSpawn6, objToSpawn7, objToSpawn8, objToSpawn9, objToSpawn10;
    public GameObject showcaseDragonlore = null!, showcaseKarambit = null!, showcaseMp9 = null!, showcaseMac10 = null!;
    public GameObject showcaseFamas = null!, showcaseGalil = null!, showcaseGlock = null!, showcaseSawed = null!;
    public GameObject little = null!, little2 = null!, little3 = null!, little4 = null!;
    public Sprite imageDragon = null!, imageKarambit = null!, imageMp9 = null!, imageMac10 = null!;
    public Sprite imageFamas = null!, imageGalil = null!, imageGlock = null!, imageSawed = null!;
    float r4, r5, r6, r7, r8, r9, r10, r11, r12, r13;
    public float total;
    int totalCount;
    public Label receiveText = null!;
    public Label caseInfoText = null!;
    public Label valueText = null!;
    public GameObject particle = null!;

    // One opening awards one item: overlaps after the award wait for the next openCase().
    bool awarded;

    /// <summary>The tiles' offsets from the canvas, left to right, and how far below its centre they ride.</summary>
    public static readonly float[] SpawnOffsets = [-410, -205, 0, 205, 410, 615, 820, 1025, 1230, 1435];
    /// <summary>
    /// Brings tiles level with the panel's middle: the strip window spans 258 to 490, centre 374,
    /// and the panel 300 to 490, centre 395, which is 21 lower. CaseScreen places the stopper with
    /// the same drop, so sliding tiles meet it.
    /// </summary>
    public const float SpawnDrop = 21;

    csPlayer runner = null!;
    Image marker = null!;
    (CaseItem item, GameObject showcase, Sprite picture)[] prizes = null!;

    protected override void OnStart()
    {
        runner = player.Get<csPlayer>()!;
        marker = GameObject.Get<Image>()!;
        // Built here and not in a field initializer, because the showcases and pictures are
        // assigned only after construction. Later changes to those fields would not reach this
        // table.
        prizes =
        [
            (CaseItems.DragonLore, showcaseDragonlore, imageDragon), (CaseItems.Karambit, showcaseKarambit, imageKarambit),
            (CaseItems.Mp9, showcaseMp9, imageMp9), (CaseItems.Mac10, showcaseMac10, imageMac10),
            (CaseItems.Famas, showcaseFamas, imageFamas), (CaseItems.Galil, showcaseGalil, imageGalil),
            (CaseItems.Glock, showcaseGlock, imageGlock), (CaseItems.Sawed, showcaseSawed, imageSawed),
        ];
        openingPanel.SetActive(true);
        caseButton.SetActive(true);
    }

    public void openCase()
    {
        // The delays set the order: pick() reads the templates firstPick() chose, and spawn()
        // reads the tiles pick() stored. Keep them increasing when changing any of them.
        Invoke(nameof(firstPick), 0.1f);
        Invoke(nameof(pick), 0.25f);
        Invoke(nameof(spawn), 0.4f);
        marker.Enabled = true;
        openingPanel.SetActive(true);
        awarded = false;
    }

    /// <summary>
    /// Decides which templates this opening can contain. A repeated template takes over several
    /// bands of slotFor(): with (galil, galil, glock), rolls 56 to 85 give galil, 86 and up give
    /// glock, and sawed cannot appear in the row.
    /// </summary>
    void firstPick()
    {
        objCovert = Chance.Range(0, 1) == 0 ? dragonLore : karambit;
        objClassified = mp9;
        (objRestricted, objRestricted2) = Chance.Range(0, 2) switch
        {
            0 => (mac10, famas),
            1 => (mac10, mac10),
            _ => (famas, famas),
        };
        (objMilspec, objMilspec2, objMilspec3) = Chance.Range(0, 7) switch
        {
            0 or 1 => (galil, glock, sawed),
            2 => (galil, galil, glock),
            3 => (galil, galil, sawed),
            4 => (glock, glock, galil),
            5 => (glock, glock, sawed),
            6 => (sawed, sawed, galil),
            _ => (sawed, sawed, glock),
        };
    }

    void pick()
    {
        for (int k = 1; k <= 10; k++)
        {
            // Each position rolls independently, so a row may repeat an item. The roll is kept
            // beside its tile for the debug log.
            roll(k) = Chance.Range(0, 99);
            tile(k) = slotFor(roll(k));
        }
    }

    /// <summary>
    /// Bounds are inclusive and tested from the top, so 9 gives objCovert and 10 falls through to
    /// objClassified. Over the whole numbers 0 to 99 the bands hold 10, 20, 13, 13, 15, 15 and 14
    /// values.
    /// </summary>
    Template slotFor(float r) => r switch
    {
        <= 9 => objCovert,
        <= 29 => objClassified,
        <= 42 => objRestricted,
        <= 55 => objRestricted2,
        <= 70 => objMilspec,
        <= 85 => objMilspec2,
        _ => objMilspec3,
    };

    /// <summary>
    /// Lays the row from 410 left of the canvas's centre to 1435 right of it. Ten tiles at a pitch
    /// of 205 make 2050, which must equal csSkinMove.RowLength or wrapping would open a gap.
    /// </summary>
    void spawn()
    {
        var at = canvas.Position;
        for (int k = 1; k <= 10; k++)
            // Spawned under the canvas at once, where the tile would put itself, so it is never drawn outside the strip.
            spawned(k) = Spawn(tile(k)!, new Vector3(at.X + SpawnOffsets[k - 1], at.Y - SpawnDrop, 0), Quaternion.Identity, canvas);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // Tiles cross the marker while still moving, so the check is repeated during the overlap
        // until one has stopped. If two rest on the marker, the first reported wins.
        if (awarded || other.GameObject.Get<csSkinMove>() is not { stopped: true }) return;
        foreach (var prize in prizes)
            if (other.GameObject.CompareTag(prize.item.Tag))
            {
                award(prize.item, prize.showcase, prize.picture);
                return;
            }
    }

    void award(CaseItem item, GameObject showcase, Sprite picture)
    {
        awarded = true;
        Sounds.Play(Kit.Sfx.GateGood);
        particle.SetActive(true);
        totalCount++;
        total += item.Value;
        // Hiding the panel also clears the strip, since each tile deactivates itself once it sees
        // the panel inactive.
        openingPanel.SetActive(false);
        caseButton.SetActive(false);
        receiveText.Text = item.Rarity.AwardText;
        receiveText.Color = item.Rarity.Light;
        showcase.SetActive(true);
        marker.Enabled = false;
        Invoke(nameof(resetShowcase), 4);
        runner.caseCount--;
        // Uses the count after the decrement, so icons vanish from the right: with 3 containers,
        // the first award leaves 2 and hides case3. The slots below fill from the left by
        // totalCount.
        var icon = runner.caseCount switch { 0 => case1, 1 => case2, 2 => case3, 3 => case4, _ => null };
        icon?.SetActive(false);
        var slot = totalCount switch { 1 => little, 2 => little2, 3 => little3, 4 => little4, _ => null };
        if (slot != null)
        {
            slot.SetActive(true);
            slot.Get<Image>()!.Sprite = picture;
        }
    }

    /// <summary>
    /// Runs four seconds after an award. With all showcases hidden, ShowcaseCrate puts the closed
    /// container back on the turntable.
    /// </summary>
    void resetShowcase()
    {
        particle.SetActive(false);
        foreach (var prize in prizes) prize.showcase.SetActive(false);
        if (runner.caseCount == 0)
        {
            caseButton.SetActive(false);
            receiveText.Text = "";
            valueText.Text = "Total value: $" + Fmt.Float(total);
            skinShower.SetActive(false);
            nextButton.SetActive(true);
            marker.Enabled = false;
            LevelFlow.StoreNextLevel(this, runner.level);
            LevelFlow.Finished(this, true, total);
        }
        if (runner.caseCount > 0)
        {
            receiveText.Text = "You can unlock another container";
            receiveText.Color = Color.White;
            caseButton.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        if (Log.ShowsDebug)
            for (int k = 1; k <= 10; k++) Log.Debug(Fmt.Int(k) + " " + Fmt.Float(roll(k)) + " " + (tile(k)?.Name ?? ""));
        // Tiles slow only while TimeScale is exactly 1, so "s" holds the roulette and space
        // resumes it. With both keys held, the pause wins.
        if (Input.GetKey("space")) Time.TimeScale = 1;
        if (Input.GetKey("s")) Time.TimeScale = 0;
        // Wipes the verdict csPlayer.finish() wrote; any text put in this label while the roulette
        // is active lasts no longer than a frame.
        caseInfoText.Text = "";
    }

    // The row's numbered fields by index, so the rules above run over k.
    ref float roll(int k)
    {
        // Position k lives in the field numbered k + 3, so k = 1 is r4. Returning by ref lets
        // pick() assign through the call. Any k outside 1 to 9 reaches the tenth field, so callers
        // must stay within 1 to 10.
        switch (k)
        {
            case 1: return ref r4;
            case 2: return ref r5;
            case 3: return ref r6;
            case 4: return ref r7;
            case 5: return ref r8;
            case 6: return ref r9;
            case 7: return ref r10;
            case 8: return ref r11;
            case 9: return ref r12;
            default: return ref r13;
        }
    }

    ref Template? tile(int k)
    {
        switch (k)
        {
            case 1: return ref objToSpawn;
            case 2: return ref objToSpawn2;
            case 3: return ref objToSpawn3;
            case 4: return ref objToSpawn4;
            case 5: return ref objToSpawn5;
            case 6: return ref objToSpawn6;
            case 7: return ref objToSpawn7;
            case 8: return ref objToSpawn8;
            case 9: return ref objToSpawn9;
            default: return ref objToSpawn10;
        }
    }

    ref GameObject? spawned(int k)
    {
        switch (k)
        {
            case 1: return ref spawn1;
            case 2: return ref spawn2;
            case 3: return ref spawn3;
            case 4: return ref spawn4;
            case 5: return ref spawn5;
            case 6: return ref spawn6;
            case 7: return ref spawn7;
            case 8: return ref spawn8;
            case 9: return ref spawn9;
            default: return ref spawn10;
        }
    }
}
