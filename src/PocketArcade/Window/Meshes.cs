using System.Numerics;
using Raylib_cs;
using P = PocketArcade.Platform;

namespace PocketArcade.Window;

/// <summary>
/// One mesh per shape, made once and filling a unit box centred on the origin, so a renderer's
/// Size is the shape's extent. Capsules keep round ends: one mesh per length-to-width ratio.
/// Round shapes come in six levels of detail, chosen by how large they show on the screen:
/// a field holds hundreds of small plants, and a facet under a few pixels is never seen.
/// Their meshes are indexed, so each corner is shaded once, not once for each triangle.
/// </summary>
sealed unsafe class Meshes : IDisposable
{
    /// <summary>
    /// Facets for each level of detail: the high one is as fine as a shape close up needs. A sphere's
    /// bands from pole to pole are about as wide as its slices round the middle, so its outline is as
    /// true seen from the side as from above (an even count keeps a ring on the equator).
    /// </summary>
    static readonly Detail[] Levels = [new(4, 2, 4, 4, 1), new(6, 4, 6, 6, 2), new(8, 4, 8, 6, 2), new(10, 6, 10, 10, 3), new(14, 8, 16, 14, 4), new(20, 10, 24, 20, 5)];

    readonly record struct Detail(int SphereSlices, int SphereStacks, int RoundSlices, int CapsuleSlices, int CapsuleHalfStacks);
    public const int Dot = 0, Speck = 1, Tiny = 2, Low = 3, Middle = 4, High = 5;

    /// <summary>
    /// Widths on the screen, in pixels, from which the speck, tiny, low, middle and high levels are used:
    /// each keeps the outline within about a pixel of a true curve.
    /// </summary>
    public const float SpeckFrom = 6, TinyFrom = 10, LowFrom = 20, MiddleFrom = 40, HighFrom = 110;

    readonly Mesh box, plane, torus, disc;
    // Spheres by the level of their slices and, apart, of their stacks: a flat one (a petal) needs few from pole to pole.
    readonly Mesh[,] spheres = new Mesh[Levels.Length, Levels.Length];
    readonly Mesh[] cylinders = new Mesh[Levels.Length], cones = new Mesh[Levels.Length];
    readonly Dictionary<int, Mesh> capsules = new();

    public Meshes()
    {
        box = Raylib.GenMeshCube(1, 1, 1);
        plane = Raylib.GenMeshPlane(1, 1, 1, 1);
        torus = Torus(0.35f, 0.15f, 32, 12);
        disc = Lathe([(0, 0, 0, 1), (0.5f, 0, 0, 1)], 24);
        for (int i = 0; i < Levels.Length; i++)
        {
            var d = Levels[i];
            for (int j = 0; j <= i; j++) spheres[i, j] = Sphere(d.SphereSlices, Levels[j].SphereStacks);
            cylinders[i] = Cylinder(d.RoundSlices);
            cones[i] = Cone(d.RoundSlices);
        }
    }

    static readonly Matrix4x4 Lift = Matrix4x4.CreateTranslation(0, -0.5f, 0);

    /// <summary>The detail level for a shape that spans this many pixels across on the screen.</summary>
    public static int LevelFor(float pixels) => pixels >= HighFrom ? High : pixels >= MiddleFrom ? Middle : pixels >= LowFrom ? Low : pixels >= TinyFrom ? Tiny : pixels >= SpeckFrom ? Speck : Dot;

    /// <summary>The mesh for a shape of a size (its level of detail across, and from top to bottom), and the matrix that takes it to that size in local space.</summary>
    public (Mesh Mesh, Matrix4x4 Local) For(P.Shape shape, Vector3 size, int level, int tallLevel)
    {
        switch (shape)
        {
            case P.Shape.Sphere: return (spheres[level, Math.Min(level, tallLevel)], Matrix4x4.CreateScale(size));
            // The cylinder and cone stand on y = 0, as a shadow disc expects; centre them.
            case P.Shape.Cylinder: return (cylinders[level], Lift * Matrix4x4.CreateScale(size));
            case P.Shape.Cone: return (cones[level], Lift * Matrix4x4.CreateScale(size));
            case P.Shape.Plane: return (plane, Matrix4x4.CreateScale(size.X, 1, size.Z));
            case P.Shape.Torus: return (torus, Matrix4x4.CreateScale(size));
            case P.Shape.Capsule:
                {
                    float width = MathF.Max(MathF.Max(size.X, size.Z), 1e-4f);
                    float ratio = size.Y / width;
                    if (ratio <= 1.05f) return (spheres[level, Math.Min(level, tallLevel)], Matrix4x4.CreateScale(size));
                    int key = (int)MathF.Round(MathF.Min(ratio, 12) * 10);
                    int cacheKey = key * Levels.Length + level;
                    if (!capsules.TryGetValue(cacheKey, out var m))
                        capsules[cacheKey] = m = Capsule(key / 10f, Levels[level].CapsuleSlices, Levels[level].CapsuleHalfStacks);
                    return (m, Matrix4x4.CreateScale(size.X, size.Y / (key / 10f), size.Z));
                }
            default: return (box, Matrix4x4.CreateScale(size));
        }
    }

    /// <summary>A flat round sheet of diameter 1 at y = 0, facing up: a shadow on the ground.</summary>
    public Mesh Disc => disc;
    public Mesh Cube => box;

    /// <summary>A capsule one unit wide and height units tall, round ends of radius 0.5.</summary>
    static Mesh Capsule(float height, int slices, int halfStacks)
    {
        float half = (height - 1) / 2;
        var rings = new List<(float phi, float y)>();
        for (int i = 0; i <= halfStacks; i++) rings.Add((MathF.PI / 2 * (1 - i / (float)halfStacks), half));
        for (int i = 0; i <= halfStacks; i++) rings.Add((-MathF.PI / 2 * i / halfStacks, -half));
        return Lathe(rings.Select(r => (MathF.Cos(r.phi) * 0.5f, MathF.Sin(r.phi) * 0.5f + r.y, MathF.Cos(r.phi), MathF.Sin(r.phi))).ToList(), slices);
    }

    /// <summary>A sphere of diameter 1, stacks bands from pole to pole.</summary>
    static Mesh Sphere(int slices, int stacks)
    {
        var rings = new List<(float, float, float, float)>();
        for (int i = 0; i <= stacks; i++)
        {
            float phi = MathF.PI / 2 - MathF.PI * i / stacks;
            rings.Add((MathF.Cos(phi) * 0.5f, MathF.Sin(phi) * 0.5f, MathF.Cos(phi), MathF.Sin(phi)));
        }
        return Lathe(rings, slices);
    }

    /// <summary>A cylinder of diameter 1 from y = 0 to 1, with flat caps.</summary>
    static Mesh Cylinder(int slices) => Lathe(
    [
        (0, 1, 0, 1), (0.5f, 1, 0, 1),
        (0.5f, 1, 1, 0), (0.5f, 0, 1, 0),
        (0.5f, 0, 0, -1), (0, 0, 0, -1),
    ], slices, Breaks);

    /// <summary>A cone with a base of diameter 1 at y = 0 and its tip at y = 1.</summary>
    static Mesh Cone(int slices)
    {
        // The side's normal leans up by the slope: radius 0.5 over height 1.
        float nr = 1 / MathF.Sqrt(1.25f), ny = 0.5f / MathF.Sqrt(1.25f);
        return Lathe([(0, 1, nr, ny), (0.5f, 0, nr, ny), (0.5f, 0, 0, -1), (0, 0, 0, -1)], slices, ConeBreaks);
    }

    // Profile points after which a new, unjoined part starts: the caps have normals of their own.
    static readonly HashSet<int> Breaks = [1, 3];
    static readonly HashSet<int> ConeBreaks = [1];

    /// <summary>A ring lying flat (its hole along y), outer diameter 2 × (major + minor).</summary>
    static Mesh Torus(float major, float minor, int slices, int sides)
    {
        int vc = (slices + 1) * (sides + 1);
        var mesh = new Mesh(vc, slices * sides * 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var v = mesh.VerticesAs<float>();
        var n = mesh.NormalsAs<float>();
        var ix = mesh.IndicesAs<ushort>();
        int k = 0;
        for (int i = 0; i <= slices; i++)
        {
            float u = MathF.Tau * i / slices;
            for (int j = 0; j <= sides; j++, k++)
            {
                float w = MathF.Tau * j / sides;
                float r = major + minor * MathF.Cos(w);
                v[k * 3] = r * MathF.Cos(u); v[k * 3 + 1] = minor * MathF.Sin(w); v[k * 3 + 2] = r * MathF.Sin(u);
                n[k * 3] = MathF.Cos(w) * MathF.Cos(u); n[k * 3 + 1] = MathF.Sin(w); n[k * 3 + 2] = MathF.Cos(w) * MathF.Sin(u);
            }
        }
        Quads(ix, slices, sides);
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    /// <summary>
    /// Turns a profile (radius, y, normal radius, normal y) around the y axis. Points joined to the
    /// next one make a band of quads; after a point in breaks the next band starts apart.
    /// </summary>
    static Mesh Lathe(List<(float r, float y, float nr, float ny)> profile, int slices, HashSet<int>? breaks = null)
    {
        int rings = profile.Count;
        // A band's quad closing on the axis (a pole, a cone's tip, a cap's centre) has one triangle of no area: left out.
        int perSlice = 0;
        for (int i = 0; i + 1 < rings; i++)
            if (breaks == null || !breaks.Contains(i)) perSlice += (OffAxis(profile[i].r) ? 1 : 0) + (OffAxis(profile[i + 1].r) ? 1 : 0);
        var mesh = new Mesh((slices + 1) * rings, slices * perSlice);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var v = mesh.VerticesAs<float>();
        var n = mesh.NormalsAs<float>();
        int k = 0;
        for (int s = 0; s <= slices; s++)
        {
            float a = MathF.Tau * s / slices, c = MathF.Cos(a), sn = MathF.Sin(a);
            foreach (var p in profile)
            {
                v[k * 3] = p.r * c; v[k * 3 + 1] = p.y; v[k * 3 + 2] = p.r * sn;
                n[k * 3] = p.nr * c; n[k * 3 + 1] = p.ny; n[k * 3 + 2] = p.nr * sn;
                k++;
            }
        }
        var ix = mesh.IndicesAs<ushort>();
        int t = 0;
        for (int s = 0; s < slices; s++)
            for (int j = 0; j + 1 < rings; j++)
            {
                if (breaks != null && breaks.Contains(j)) continue;
                int p = s * rings + j, q = (s + 1) * rings + j;
                if (OffAxis(profile[j].r)) { ix[t++] = (ushort)p; ix[t++] = (ushort)(p + 1); ix[t++] = (ushort)q; }
                if (OffAxis(profile[j + 1].r)) { ix[t++] = (ushort)q; ix[t++] = (ushort)(p + 1); ix[t++] = (ushort)(q + 1); }
            }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    // A pole worked out by cosines lies a few millionths off the axis.
    static bool OffAxis(float r) => MathF.Abs(r) > 1e-5f;

    /// <summary>Two triangles for every cell of a (a+1) x (b+1) grid of vertices.</summary>
    static void Quads(Span<ushort> ix, int a, int b)
    {
        int t = 0, stride = b + 1;
        for (int i = 0; i < a; i++)
            for (int j = 0; j < b; j++)
            {
                int p = i * stride + j, q = (i + 1) * stride + j;
                ix[t++] = (ushort)p; ix[t++] = (ushort)(p + 1); ix[t++] = (ushort)q;
                ix[t++] = (ushort)q; ix[t++] = (ushort)(p + 1); ix[t++] = (ushort)(q + 1);
            }
    }

    public void Dispose()
    {
        foreach (var m in new[] { box, plane, torus, disc }.Concat(spheres.Cast<Mesh>().Where(m => m.VaoId != 0)).Concat(cylinders).Concat(cones).Concat(capsules.Values))
            Raylib.UnloadMesh(m);
    }
}
