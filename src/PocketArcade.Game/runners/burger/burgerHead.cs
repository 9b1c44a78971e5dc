using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The top bun, placed at the finish: its model hangs 1.2 over its pivot. Joins the stack under "objects parent" and moves with it from then on.</summary>
public sealed class burgerHead : Behaviour
{
    GameObject? parentO;

    protected override void OnStart()
    {
        parentO = FindWithTag("objects parent");
        Position -= new Vector3(0, 1.2f, 0);
        GameObject.SetParent(parentO, keepWorld: true);
    }
}
