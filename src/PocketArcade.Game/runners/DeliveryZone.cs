using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The stretch past the finish line where a runner hands out what it carries: its spots are
/// rows of the lane map after the "=" line, on a paving of their own colour, and it closes
/// with one trigger across the whole lane tagged "zoneEnd". A runner whose win waits for an
/// empty load empties it there, so steering round the last spots still ends the level.
/// </summary>
public static class DeliveryZone
{
    public const string EndTag = "zoneEnd";

    /// <summary>Paves the zone from just past the finish to its last row, and closes it a row later between two posts with a word over the lane.</summary>
    public static GameObject Lay(Scene s, float finishZ, float lastZ, float rowSpacing, float halfWidth, Material paving, Material posts, string word)
    {
        float z0 = finishZ + 1, z1 = lastZ + rowSpacing;
        var zone = s.Create("deliveryZone", null, new Vector3(0, 0, (z0 + z1) / 2));
        zone.Shape(Shape.Box, paving, new Vector3(halfWidth * 2, 0.07f, z1 - z0), new Vector3(0, 0.035f, 0));

        // Two posts and a band on the ground: nothing across the top to fill the camera's view at the end.
        var end = s.Create(EndTag, null, new Vector3(0, 0, z1)).Tagged(EndTag);
        end.Shape(Shape.Box, posts, new Vector3(halfWidth * 2, 0.09f, 0.6f), new Vector3(0, 0.045f, 0));
        foreach (int side in new[] { -1, 1 })
        {
            end.Shape(Shape.Cylinder, posts, new Vector3(0.22f, 2.4f, 0.22f), new Vector3(side * (halfWidth + 0.25f), 1.2f, 0), shadow: true);
            end.Shape(Shape.Sphere, posts, new Vector3(0.4f), new Vector3(side * (halfWidth + 0.25f), 2.5f, 0));
        }
        end.Trigger(new Vector3(halfWidth * 2 + 2, 4, 0.6f), new Vector3(0, 2, 0));
        // Over the posts' heads, so the runner that stops under it never hides behind the word.
        Sign.Caption(end, word, 2.9f, size: 0.5f);
        return end;
    }
}
