/*
 * Describes colliders as world-space shapes and answers whether, and how deeply, two of them
 * overlap. Aabb serves the cheap first test; after it, Narrow.Overlap gives the trigger pass a yes
 * or no, and Narrow.Push gives the contact solver a vector. A sphere is stored as a capsule whose
 * two ends coincide, so the segment routines serve both, and a box keeps its centre in A. The
 * round cases come down to a pair of closest points, the box pair to separating axes.
 */
using System.Numerics;

namespace PocketArcade.Platform;

public readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inclusive on every axis, so boxes that only share a face count as overlapping.
    /// </summary>
    public bool Overlaps(in Aabb o) =>
        Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y && Min.Z <= o.Max.Z && Max.Z >= o.Min.Z;
}

internal enum ShapeKind { Sphere, Capsule, Box }

/// <summary>A collider's shape in world space: a sphere, a capsule (segment A–B) or an oriented box.</summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    /// <summary>
    /// Sphere and box hold their centre in both A and B; Half is used by boxes only and is measured
    /// along the box's own axes.
    /// </summary>
    public readonly Vector3 A, B, Half;
    public readonly float Radius;
    public readonly Quaternion Rotation;

    WorldShape(ShapeKind kind, Vector3 a, Vector3 b, float r, Quaternion q, Vector3 half)
    {
        Kind = kind; A = a; B = b; Radius = r; Rotation = q; Half = half;
    }

    public static WorldShape Sphere(Vector3 c, float r) => new(ShapeKind.Sphere, c, c, r, Quaternion.Identity, default);
    public static WorldShape Capsule(Vector3 a, Vector3 b, float r) => new(ShapeKind.Capsule, a, b, r, Quaternion.Identity, default);
    public static WorldShape Box(Vector3 c, Quaternion q, Vector3 half) => new(ShapeKind.Box, c, c, 0, q, half);

    /// <summary>The same shape moved by d.</summary>
    public WorldShape Moved(Vector3 d) => d == Vector3.Zero ? this : new(Kind, A + d, B + d, Radius, Rotation, Half);

    public Aabb Bounds()
    {
        if (Kind == ShapeKind.Box)
        {
            // The matrix rows are the box's axes in world space, and the absolute values add up
            // how far each half size reaches along a world axis. Half (2, 1, 1) turned 90 degrees
            // about Y gives extents (1, 1, 2).
            var m = Matrix4x4.CreateFromQuaternion(Rotation);
            var e = new Vector3(
                MathF.Abs(m.M11) * Half.X + MathF.Abs(m.M21) * Half.Y + MathF.Abs(m.M31) * Half.Z,
                MathF.Abs(m.M12) * Half.X + MathF.Abs(m.M22) * Half.Y + MathF.Abs(m.M32) * Half.Z,
                MathF.Abs(m.M13) * Half.X + MathF.Abs(m.M23) * Half.Y + MathF.Abs(m.M33) * Half.Z);
            return new Aabb(A - e, A + e);
        }
        var r = new Vector3(Radius);
        return new Aabb(Vector3.Min(A, B) - r, Vector3.Max(A, B) + r);
    }

    public Vector3 ClosestOnBox(Vector3 p)
    {
        // Clamping works only in the box's own axes, so the point is turned into them and back. A
        // point inside comes back as itself, apart from rounding, and Push recognises that case by
        // the near-zero distance. Half must not be negative.
        var inv = Quaternion.Inverse(Rotation);
        var l = Vector3.Transform(p - A, inv);
        l = Vector3.Clamp(l, -Half, Half);
        return A + Vector3.Transform(l, Rotation);
    }
}

/// <summary>Overlap and push-out tests between world shapes.</summary>
internal static class Narrow
{
    public static bool Overlap(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box) return BoxBox(a, b);
        if (a.Kind == ShapeKind.Box) return RoundBox(b, a);
        if (b.Kind == ShapeKind.Box) return RoundBox(a, b);
        // With r the sum of the radii, squared distances save a root; shapes that just touch count
        // as overlapping here, while Push returns zero for them.
        float r = a.Radius + b.Radius;
        return SegmentSegmentDistSq(a.A, a.B, b.A, b.B) <= r * r;
    }

    /// <summary>How far to move a so that it no longer overlaps the solid b; zero when apart.</summary>
    public static Vector3 Push(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Sphere && b.Kind == ShapeKind.Sphere)
        {
            var d = a.A - b.A;
            float r = a.Radius + b.Radius, dsq = d.LengthSquared();
            if (dsq >= r * r) return Vector3.Zero;
            float len = MathF.Sqrt(dsq);
            // Radii of 0.5 and 0.5 with centres 0.8 apart give a push of 0.2 along the line
            // between them. Coinciding centres have no such line, so a is lifted by the full r
            // instead of dividing by zero.
            return len > 1e-5f ? d * ((r - len) / len) : new Vector3(0, r, 0);
        }
        if (a.Kind != ShapeKind.Box && b.Kind == ShapeKind.Box)
        {
            var (p, q) = ClosestSegmentBox(a.A, a.B, b);
            var d = p - q;
            float len = d.Length();
            if (len > a.Radius) return Vector3.Zero;
            if (len > 1e-5f) return d / len * (a.Radius - len);
            // Centre inside the box: leave through the nearest face.
            return BoxExit(b, p) + BoxExitDir(b, p) * a.Radius;
        }
        if (a.Kind != ShapeKind.Box && b.Kind != ShapeKind.Box)
        {
            var (p, q) = ClosestSegmentSegment(a.A, a.B, b.A, b.B);
            var d = p - q;
            float len = d.Length(), r = a.Radius + b.Radius;
            if (len >= r) return Vector3.Zero;
            return len > 1e-5f ? d / len * (r - len) : new Vector3(0, r, 0);
        }
        // The round-against-box case above wants the round shape first; swapping the two reverses
        // the direction, hence the minus.
        if (a.Kind == ShapeKind.Box && b.Kind != ShapeKind.Box) return -Push(b, a);
        // Box against box: separate the world bounds along the smallest axis.
        var ba = a.Bounds(); var bb = b.Bounds();
        if (!ba.Overlaps(bb)) return Vector3.Zero;
        // The bounds of turned boxes can overlap while the boxes are apart, so the exact test
        // decides before anything is pushed.
        if (b.Kind == ShapeKind.Box && !BoxBox(a, b)) return Vector3.Zero;
        // For each axis, the way out towards plus and towards minus. With a from 0 to 2 and b from
        // 1.5 to 4 on x, px1 is 4 and px2 is 0.5, so a would go back by 0.5. On a tie the earlier
        // candidate stays.
        float px1 = bb.Max.X - ba.Min.X, px2 = ba.Max.X - bb.Min.X;
        float py1 = bb.Max.Y - ba.Min.Y, py2 = ba.Max.Y - bb.Min.Y;
        float pz1 = bb.Max.Z - ba.Min.Z, pz2 = ba.Max.Z - bb.Min.Z;
        float best = px1; var push = new Vector3(px1, 0, 0);
        if (px2 < best) { best = px2; push = new Vector3(-px2, 0, 0); }
        if (py1 < best) { best = py1; push = new Vector3(0, py1, 0); }
        if (py2 < best) { best = py2; push = new Vector3(0, -py2, 0); }
        if (pz1 < best) { best = pz1; push = new Vector3(0, 0, pz1); }
        if (pz2 < best) { push = new Vector3(0, 0, -pz2); }
        return push;
    }

    /// <summary>
    /// Unit direction, in world space, to the face nearest to p. Equal gaps prefer x, then y; a
    /// coordinate of exactly zero takes the plus side, so that the direction is never zero.
    /// </summary>
    static Vector3 BoxExitDir(in WorldShape box, Vector3 p)
    {
        var l = Vector3.Transform(p - box.A, Quaternion.Inverse(box.Rotation));
        var gap = box.Half - Vector3.Abs(l);
        Vector3 axis = gap.X <= gap.Y && gap.X <= gap.Z ? new(MathF.Sign(l.X) == 0 ? 1 : MathF.Sign(l.X), 0, 0)
            : gap.Y <= gap.Z ? new(0, MathF.Sign(l.Y) == 0 ? 1 : MathF.Sign(l.Y), 0)
            : new(0, 0, MathF.Sign(l.Z) == 0 ? 1 : MathF.Sign(l.Z));
        return Vector3.Transform(axis, box.Rotation);
    }

    static Vector3 BoxExit(in WorldShape box, Vector3 p)
    {
        var l = Vector3.Transform(p - box.A, Quaternion.Inverse(box.Rotation));
        var gap = box.Half - Vector3.Abs(l);
        float g = MathF.Min(gap.X, MathF.Min(gap.Y, gap.Z));
        return BoxExitDir(box, p) * g;
    }

    static bool RoundBox(in WorldShape round, in WorldShape box)
    {
        var (p, q) = ClosestSegmentBox(round.A, round.B, box);
        return Vector3.DistanceSquared(p, q) <= round.Radius * round.Radius;
    }

    /// <summary>Closest points of a segment (p on it) and a box (q on or in it).</summary>
    static (Vector3 p, Vector3 q) ClosestSegmentBox(Vector3 a, Vector3 b, in WorldShape box)
    {
        // Starts at the segment point nearest the box centre, then projects in turn onto segment
        // and box. No round increases the distance, but their number is fixed, so the result can
        // be near the closest pair rather than exactly on it.
        var p = ClosestOnSegment(a, b, box.A);
        var q = box.ClosestOnBox(p);
        // A sphere has just one point to offer, so further rounds would change nothing.
        if (a == b) return (p, q);
        for (int i = 0; i < 4; i++)
        {
            p = ClosestOnSegment(a, b, q);
            q = box.ClosestOnBox(p);
        }
        return (p, q);
    }

    static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        // A segment without length would divide by zero below; either end will do.
        if (len < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len, 0, 1);
        return a + ab * t;
    }

    static float SegmentSegmentDistSq(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var (a, b) = ClosestSegmentSegment(p1, q1, p2, q2);
        return Vector3.DistanceSquared(a, b);
    }

    static (Vector3, Vector3) ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-12f && e <= 1e-12f) return (p1, p2);
        if (a <= 1e-12f) { s = 0; t = Math.Clamp(f / e, 0, 1); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-12f) { t = 0; s = Math.Clamp(-c / a, 0, 1); }
            else
            {
                float b = Vector3.Dot(d1, d2), denom = a * e - b * b;
                // Nearest point of the two endless lines, clamped to the first segment. Parallel
                // lines have a denom of zero and any s serves, so it starts at 0.
                s = denom != 0 ? Math.Clamp((b * f - c * e) / denom, 0, 1) : 0;
                t = (b * s + f) / e;
                // When t leaves its segment it is clamped and s must be found again for that end.
                // For (0,0,0)–(4,0,0) and (2,1,0)–(2,5,0), t comes out as -0.25, becomes 0, and s
                // is 0.5: the points are (2,0,0) and (2,1,0).
                if (t < 0) { t = 0; s = Math.Clamp(-c / a, 0, 1); }
                else if (t > 1) { t = 1; s = Math.Clamp((b - c) / a, 0, 1); }
            }
        }
        return (p1 + d1 * s, p2 + d2 * t);
    }

    /// <summary>Separating axis test of two oriented boxes.</summary>
    static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> ax = stackalloc Vector3[3];
        Span<Vector3> bx = stackalloc Vector3[3];
        ax[0] = Vector3.Transform(Vector3.UnitX, a.Rotation); ax[1] = Vector3.Transform(Vector3.UnitY, a.Rotation); ax[2] = Vector3.Transform(Vector3.UnitZ, a.Rotation);
        bx[0] = Vector3.Transform(Vector3.UnitX, b.Rotation); bx[1] = Vector3.Transform(Vector3.UnitY, b.Rotation); bx[2] = Vector3.Transform(Vector3.UnitZ, b.Rotation);
        var t = b.A - a.A;
        // Boxes are apart if any of 15 axes parts them: three face directions of each box, then
        // the nine cross products of their edges.
        for (int i = 0; i < 3; i++)
        {
            if (Separated(ax[i], t, a, b, ax, bx)) return false;
            if (Separated(bx[i], t, a, b, ax, bx)) return false;
        }
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(ax[i], bx[j]);
                // Nearly parallel edges give a cross product too short to be a usable direction;
                // the face axes already cover that case.
                if (axis.LengthSquared() < 1e-8f) continue;
                if (Separated(axis, t, a, b, ax, bx)) return false;
            }
        return true;
    }

    static bool Separated(Vector3 axis, Vector3 t, in WorldShape a, in WorldShape b, Span<Vector3> ax, Span<Vector3> bx)
    {
        // ra and rb are the reach of each box along the axis. The axis need not have unit length,
        // since both sides of the comparison grow with it. Aligned boxes of half size 1 with
        // centres 2.5 apart on x are separated, as 2.5 > 1 + 1; at exactly 2 they still touch.
        float ra = MathF.Abs(Vector3.Dot(ax[0], axis)) * a.Half.X + MathF.Abs(Vector3.Dot(ax[1], axis)) * a.Half.Y + MathF.Abs(Vector3.Dot(ax[2], axis)) * a.Half.Z;
        float rb = MathF.Abs(Vector3.Dot(bx[0], axis)) * b.Half.X + MathF.Abs(Vector3.Dot(bx[1], axis)) * b.Half.Y + MathF.Abs(Vector3.Dot(bx[2], axis)) * b.Half.Z;
        return MathF.Abs(Vector3.Dot(t, axis)) > ra + rb;
    }
}
