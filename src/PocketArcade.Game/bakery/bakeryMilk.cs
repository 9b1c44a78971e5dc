using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>A milk bottle in the barn's yard: flies to a near farmer who may take milk, and is his on touch.</summary>
public sealed class bakeryMilk : Behaviour
{
    [SetAtRuntime] public GameObject player = null!;
    [SetAtRuntime] public GameObject cowManager = null!;
    public System.Numerics.Vector3 diff;
    public System.Numerics.Vector3 pos;
    public float curDistance;
    public float flySpeed;

    playerBakery farmer = null!;

    protected override void OnStart()
    {
        player = FindWithTag("Player")!;
        cowManager = FindWithTag("cowManager")!;
        // A copy spawned where no farmer walks (a template check) just stands.
        farmer = player?.Get<playerBakery>()!;
        flySpeed = Chance.Range(10f, 15f);
    }

    bool farmerTakes => farmer != null && farmer.canTakeGoods && farmer.hayCount == 0 && farmer.cheeseCount == 0;

    protected override void OnFrame()
    {
        if (farmer == null) return;
        pos = Position;
        diff = player.Position - pos;
        if (diff.LengthSquared() < 15 && farmerTakes)
            Position = MathX.MoveTowards(pos, player.Position, flySpeed * Time.DeltaTime);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.GameObject.CompareTag("Player") || !farmerTakes) return;
        var barn = cowManager.Get<bakeryCowProduction>()!;
        barn.milkCount--;
        // Stored with the farmer's count, so a quit right after a pick-up cannot bring the bottle back twice.
        Settings.SetInt("cowMilkCount", barn.milkCount);
        farmer.milkCount++;
        Sfx.Gain(Game);
        // Taking one leaves room for the next, unless this one filled the row.
        farmer.enableTakeGoods();
        farmer.checkMilk();
        GameObject.SetActive(false);
    }
}
