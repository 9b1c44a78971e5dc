/*
 * Runs the player's tractor from input to saved progress. OnStep turns the joystick into a
 * displacement and moves the tractor; OnFrame faces it that way, caps the load, raises the grain
 * pile and refreshes the labels; the trigger callbacks handle fences, sale, shop and gate. Crops
 * add to grain through TractorShop.TryLoad, Sell turns it into money and totalHarvested, and the
 * upgrade methods spend the money. Progress goes to Settings as it changes and is read back at the
 * start, but the load in the trailer is not saved.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>
/// The tractor: drives over the field mowing crops into its trailer, sells the load in the sale
/// zone, buys blades and trailers in the shop, and takes the stage gate once the stage's
/// harvest target is passed.
/// </summary>
public sealed class playerTractor : Behaviour
{
    public bool began;
    public bool done;
    public bool collided;
    public float grain;
    public float capacity;
    public float money;
    public float harvestNeed;
    /// <summary>
    /// Counts grain sold, not grain mown: it grows only in Sell, and it carries over from stage to
    /// stage.
    /// </summary>
    public float totalHarvested;
    public GameObject blade1 = null!;
    public GameObject blade2 = null!;
    public GameObject blade3 = null!;
    public GameObject blade4 = null!;
    public GameObject buyMenu = null!;
    public GameObject tire = null!;
    public GameObject tire2 = null!;
    public GameObject trailerGrain = null!;
    public int blade;
    /// <summary>
    /// The number of pile rises applied since the last sale, 0 to 10, not an amount of grain.
    /// </summary>
    public int grainVolume;
    public int color;
    public float moveSpeed;
    public Label grainText = null!;
    public Label bladeLevelText = null!;
    public Label capacityLevelText = null!;
    public Label moneyText = null!;
    public Label bladePriceText = null!;
    public Label capacityPriceText = null!;
    public Label fullText = null!;
    public Label soldText = null!;
    public Text3D stageText = null!;
    [SetAtRuntime] public Body rb = null!;
    public Joystick joystick = null!;
    /// <summary>
    /// The last step's displacement, not a target position; OnFrame takes the heading and moveSpeed
    /// from it.
    /// </summary>
    public Vector3 desiredPos;

    /// <summary>The grain pile's rises: from this load on, by this much, one step a frame.</summary>
    static readonly (float from, float to, float raise)[] pile =
    [
        (60, 100, 0.05f), (100, 150, 0.05f), (150, 200, 0.05f), (200, 270, 0.03f), (270, 370, 0.03f),
        (370, 500, 0.025f), (500, 600, 0.025f), (600, 700, 0.025f), (700, 800, 0.025f), (800, float.PositiveInfinity, 0.025f),
    ];

    public const float PileHeight = 1.405f;

    // The bare "blade" is the level, so the four blade objects go by a switch rather than a row.
    GameObject? BladeOf(int level) => level switch { 1 => blade1, 2 => blade2, 3 => blade3, 4 => blade4, _ => null };

    /// <summary>
    /// Read here rather than in OnStart because the trailer and the coloured crops copy color in
    /// their own OnStart.
    /// </summary>
    protected override void OnLoad() => color = Settings.GetInt("color", 1);

    protected override void OnStart()
    {
        fullText.Text = "";
        soldText.Text = "";
        // Has to equal a size listed in TractorShop, which looks it up by exact value; any other
        // number gets no label and no upgrade.
        capacity = Settings.GetFloat("capacity", 100);
        totalHarvested = Settings.GetFloat("totalHarvested", 0);
        money = Settings.GetFloat("money", 0);
        blade = Settings.GetInt("blade", 1);
        rb = GameObject.Get<Body>()!;
        // All headers are built hidden, so this shows the saved one; a level outside 1 to 4 shows
        // none.
        BladeOf(blade)?.SetActive(true);
        harvestNeed = TractorStage.Target(color);
        Analytics.GameStarted(null);
    }

    protected override void OnStep()
    {
        if (done) return;
        float speed = collided ? 0.5f : 3f;
        float dt = Time.DeltaTime;
        // Units per second times step time: an axis at 1 with a 0.02 s step moves 0.06, or 0.01
        // while collided.
        desiredPos = new Vector3(joystick.Horizontal * speed * dt, 0, joystick.Vertical * speed * dt);
        GameObject.Position += desiredPos;
    }

    protected override void OnFrame()
    {
        GameObject.Rotation = MathX.LookRotation(desiredPos);
        // A load can overshoot by less than one crop's 0.75. With capacity 100, 99.75 becomes
        // 100.5, which matches neither test; the clamp below makes it 100, and the next frame
        // shows "Full!".
        if (grain == capacity) fullText.Text = "Full!";
        else if (grain < capacity) fullText.Text = "";
        if (grain > capacity) grain = capacity;

        if (grain >= 20 && grain < 60) trailerGrain.SetActive(true);
        else
            for (int step = 1; step <= pile.Length; step++)
            {
                // Step n applies only after n - 1 rises, so each happens once although this runs
                // every frame. At grain 120 with grainVolume 1, the second entry lifts the pile
                // 0.05 and sets grainVolume to 2. A load that jumped over a whole range would stop
                // the rises until the next sale.
                var (from, to, raise) = pile[step - 1];
                if (grain >= from && grain < to && grainVolume == step - 1)
                {
                    trailerGrain.Position += new Vector3(0, raise, 0);
                    grainVolume = step;
                    break;
                }
            }

        moveSpeed = desiredPos.Length() / Time.DeltaTime;
        moneyText.Text = Fmt.Float(money);
        stageText.Text = "Harvested: " + Fmt.Float(totalHarvested) + "/" + Fmt.Float(harvestNeed);
        // An unknown level yields null and leaves the old text standing; level 4 yields "Max
        // Level".
        if (TractorShop.BladePriceLabel(blade) is { } bladePrice)
        {
            bladeLevelText.Text = "LVL " + Fmt.Int(blade);
            bladePriceText.Text = bladePrice;
        }
        if (TractorShop.CapacityPriceLabel(capacity) is { } capacityPrice)
        {
            capacityLevelText.Text = "Capacity " + Fmt.Float(capacity);
            capacityPriceText.Text = capacityPrice;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var o = other.GameObject;
        // Each push points back into the field, away from the fence that was touched.
        if (o.CompareTag("fenceLeft")) Reposition(new Vector3(0.6f, 0, 0));
        else if (o.CompareTag("fenceRight")) Reposition(new Vector3(-0.6f, 0, 0));
        // As far back as from the other fences: a shorter push lets the tractor creep through.
        else if (o.CompareTag("fenceUp")) Reposition(new Vector3(0, 0, -0.6f));
        else if (o.CompareTag("fenceDown")) Reposition(new Vector3(0, 0, 0.6f));
        else if (o.CompareTag("coin"))
        {
            // Reaching the target exactly is not enough: stage 1 needs more than 500. The gate's
            // own condition in TractorScene makes the same comparison, so change both together.
            if (totalHarvested <= harvestNeed) return;
            Settings.SetInt("color", color + 1);
            // The reloaded scene picks up the new stage through OnLoad.
            LoadScene("tractor");
        }
        else if (o.CompareTag("sell") && grain > 0) Sell();
    }

    void Sell()
    {
        grainVolume = 0;
        // Undoes the rises; together with grainVolume = 0 this lets the next load start the pile
        // from the bed again.
        trailerGrain.Position = trailerGrain.Position.WithY(PileHeight);
        trailerGrain.SetActive(false);
        // A load of 100 sells for 250. Text, money and harvest all need grain, so it is zeroed
        // only after them.
        soldText.Text = "+ $" + Fmt.Float(grain * TractorShop.GrainPrice);
        Invoke(nameof(disableSoldText), 1.25f);
        money += grain * TractorShop.GrainPrice;
        Settings.SetFloat("totalHarvested", totalHarvested + grain);
        totalHarvested = Settings.GetFloat("totalHarvested", 0);
        grain = 0;
        Settings.SetFloat("money", money);
    }

    public void disableSoldText() => soldText.Text = "";

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.CompareTag("case")) buyMenu.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag("case")) buyMenu.SetActive(false);
    }

    void Reposition(Vector3 by)
    {
        GameObject.Rotation = Quaternion.Identity;
        GameObject.Position += by;
    }

    public void upgradeBlade()
    {
        // BladePrice is null at level 4, which ends the upgrades. Money equal to the price is
        // enough: 750 buys level 2 and leaves 0.
        if (TractorShop.BladePrice(blade) is not float price || money < price) return;
        int next = blade + 1;
        money -= price;
        Settings.SetInt("blade", next);
        BladeOf(blade)?.SetActive(false);
        BladeOf(next)?.SetActive(true);
        blade = next;
        Settings.SetFloat("money", money);
    }

    public void upgradeCapacity()
    {
        // Null at the largest trailer. From 100 the step is 250 for 600, and the larger capacity
        // clears "Full!" on the next frame.
        if (TractorShop.NextCapacity(capacity) is not { } step || money < step.price) return;
        money -= step.price;
        Settings.SetFloat("capacity", step.next);
        capacity = step.next;
        Settings.SetFloat("money", money);
    }
}
