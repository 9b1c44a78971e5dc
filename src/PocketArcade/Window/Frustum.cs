using System.Numerics;

namespace PocketArcade.Window;

/// <summary>
/// The six planes of the camera's view, to skip shapes that lie wholly outside it. Every mesh
/// fills a unit box centred on its origin, so a shape's world matrix gives a sphere round it.
/// </summary>
readonly struct Frustum
{
    readonly Plane left, right, bottom, top, near, far;

    /// <summary>From a view-projection matrix as Raylib keeps it (System.Numerics Mij is its row i, column j).</summary>
    public Frustum(in Matrix4x4 m)
    {
        var r0 = new Vector4(m.M11, m.M12, m.M13, m.M14);
        var r1 = new Vector4(m.M21, m.M22, m.M23, m.M24);
        var r2 = new Vector4(m.M31, m.M32, m.M33, m.M34);
        var r3 = new Vector4(m.M41, m.M42, m.M43, m.M44);
        left = Make(r3 + r0);
        right = Make(r3 - r0);
        bottom = Make(r3 + r1);
        top = Make(r3 - r1);
        near = Make(r3 + r2);
        far = Make(r3 - r2);
    }

    static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    /// <summary>Whether a unit box centred on the origin, taken by this world matrix, may show.</summary>
    public bool Shows(in Matrix4x4 world)
    {
        var c = world.Translation;
        float r = 0.5f * (new Vector3(world.M11, world.M12, world.M13).Length()
            + new Vector3(world.M21, world.M22, world.M23).Length()
            + new Vector3(world.M31, world.M32, world.M33).Length());
        return Inside(left, c, r) && Inside(right, c, r) && Inside(bottom, c, r)
            && Inside(top, c, r) && Inside(near, c, r) && Inside(far, c, r);
    }

    static bool Inside(in Plane p, Vector3 c, float r) => Plane.DotCoordinate(p, c) >= -r;
}
