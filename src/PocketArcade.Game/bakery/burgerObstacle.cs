using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>
/// The farmer's mowing blade: circles the farmer while he has room for hay and carries no milk
/// or cheese. It looks at the farmer's load once a second, so it stops up to a second late.
/// </summary>
public sealed class burgerObstacle : Behaviour
{
    public GameObject target = null!;
    [SetAtRuntime] public GameObject player = null!;
    public float grain;
    public float hayCount, milkCount, cheeseCount;
    public bool working;

    playerBakery farmer = null!;

    protected override void OnStart()
    {
        player = FindWithTag("Player")!;
        farmer = player.Get<playerBakery>()!;
        InvokeRepeating(nameof(check), 1, 1);
    }

    public void check()
    {
        grain = farmer.grain;
        hayCount = farmer.hayCount;
        cheeseCount = farmer.cheeseCount;
        milkCount = farmer.milkCount;
    }

    protected override void OnFrame()
    {
        if (hayCount < 3 && milkCount == 0 && cheeseCount == 0)
        {
            GameObject.RotateAround(target.Position, Vector3.UnitY, 250 * Time.DeltaTime);
            working = true;
        }
        else working = false;
    }
}
