using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>A speech bubble over the giant: it goes away two seconds after it appears.</summary>
public sealed class giantBubble : Behaviour
{
    protected override void OnStart() => Invoke(nameof(destroy), 2);

    void destroy() => GameObject.SetActive(false);
}
