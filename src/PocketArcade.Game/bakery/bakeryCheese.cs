using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>A cheese on the dairy's shelf: flies to a near farmer who may take cheese, and is his on touch.</summary>
public sealed class bakeryCheese : Behaviour
{
    [SetAtRuntime] public GameObject player = null!;
    [SetAtRuntime] public GameObject diary = null!;
    public System.Numerics.Vector3 diff;
    public System.Numerics.Vector3 pos;
    public float curDistance;

    playerBakery farmer = null!;

    protected override void OnStart()
    {
        player = FindWithTag("Player")!;
        diary = FindWithTag("dairyy")!;
        // A copy spawned where no farmer walks (a template check) just stands.
        farmer = player?.Get<playerBakery>()!;
    }

    bool farmerTakes => farmer != null && farmer.canTakeGoods && farmer.hayCount == 0 && farmer.milkCount == 0;

    protected override void OnFrame()
    {
        if (farmer == null) return;
        pos = Position;
        diff = player.Position - pos;
        if (diff.LengthSquared() < 15 && farmerTakes)
            Position = MathX.MoveTowards(pos, player.Position, 12.5f * Time.DeltaTime);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.GameObject.CompareTag("Player") || !farmerTakes) return;
        farmer.cheeseCount++;
        var dairy = diary.Get<bakeryDairy>()!;
        dairy.cheeseCount--;
        // Stored with the farmer's count, so a quit right after a pick-up cannot bring the cheese back twice.
        Settings.SetInt("dairyCheeseCount", dairy.cheeseCount);
        farmer.enableTakeGoods();
        farmer.checkCheese();
        Sfx.Gain(Game);
        GameObject.SetActive(false);
    }
}
