using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The cheese slice: its model hangs 3.3 over its pivot. Joins the stack under "objects parent" and moves with it from then on.</summary>
public sealed class burgerCheese : Behaviour
{
    GameObject? parentO;

    protected override void OnStart()
    {
        parentO = FindWithTag("objects parent");
        Position -= new Vector3(0, 3.3f, 0);
        GameObject.SetParent(parentO, keepWorld: true);
    }
}
