using PocketArcade.Platform;

namespace PocketArcade.Frame;

/// <summary>The boot scene's behaviour: hands over to the bakery farm a tenth of a second after start.</summary>
public sealed class skip : Behaviour
{
    // Read as every level scene reads it; the boot scene itself goes on to the farm whatever it holds.
#pragma warning disable CS0414
    int level;
#pragma warning restore CS0414

    protected override void OnStart()
    {
        level = LevelFlow.ReadLevel(this);
        Invoke(nameof(skipit), 0.1f);
    }

    public void skipit() => LoadScene("bakery");
}
