using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>A counter that swells for a moment whenever its text changes: a sale or a pick-up is seen, not only read.</summary>
public sealed class Pulse : Behaviour
{
    public Label label = null!;

    string last = "";
    float size;
    double at = double.NegativeInfinity;

    protected override void OnStart()
    {
        last = label.Text;
        size = label.Size;
    }

    protected override void OnFrame()
    {
        if (label.Text != last)
        {
            // The first text a scene writes is its start, not a change.
            if (last.Length > 0) at = Time.UnscaledTime;
            last = label.Text;
        }
        float k = (float)Math.Clamp((Time.UnscaledTime - at) / 0.3, 0, 1);
        label.Size = size * (1 + 0.3f * MathF.Sin(k * MathF.PI));
    }
}
