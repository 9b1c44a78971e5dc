using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The tomato slice: its model hangs 0.8 over its pivot. Joins the stack under "objects parent" and moves with it from then on.</summary>
public sealed class burgerTomato : Behaviour
{
    GameObject? parentO;

    protected override void OnStart()
    {
        parentO = FindWithTag("objects parent");
        Position -= new Vector3(0, 0.8f, 0);
        GameObject.SetParent(parentO, keepWorld: true);
    }
}
