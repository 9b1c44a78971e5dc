using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>A layer whose model sits on its pivot (the meat): it only joins the stack. Joins the stack under "objects parent" and moves with it from then on.</summary>
public sealed class burgerObject : Behaviour
{
    GameObject? parentO;

    protected override void OnStart()
    {
        parentO = FindWithTag("objects parent");
        GameObject.SetParent(parentO, keepWorld: true);
    }
}
