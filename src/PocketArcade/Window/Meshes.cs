using System.Numerics;
using Raylib_cs;
using P = PocketArcade.Platform;

namespace PocketArcade.Window;

/// <summary>
/// One mesh per shape, made once and filling a unit box centred on the origin, so a renderer's
/// Size is the shape's extent. Capsules keep round ends: one mesh per length-to-width ratio.
/// </summary>
sealed unsafe class Meshes : IDisposable
{
    readonly Mesh box, sphere, cylinder, cone, plane, torus;
    // Small things (a plant, a bottle, a leg) get fewer facets: a field holds hundreds of them.
    readonly Mesh smallSphere, smallCylinder, smallCone;
    readonly Dictionary<int, Mesh> capsules = new();

    /// <summary>Shapes whose largest world extent is under this use the lighter meshes.</summary>
    public const float Small = 0.9f;

    public Meshes()
    {
        box = Raylib.GenMeshCube(1, 1, 1);
        sphere = Raylib.GenMeshSphere(0.5f, 14, 20);
        cylinder = Raylib.GenMeshCylinder(0.5f, 1, 24);
        cone = Raylib.GenMeshCone(0.5f, 1, 24);
        plane = Raylib.GenMeshPlane(1, 1, 1, 1);
        torus = Torus(0.35f, 0.15f, 32, 12);
        smallSphere = Raylib.GenMeshSphere(0.5f, 8, 12);
        smallCylinder = Raylib.GenMeshCylinder(0.5f, 1, 12);
        smallCone = Raylib.GenMeshCone(0.5f, 1, 12);
    }

    static readonly Matrix4x4 Lift = Matrix4x4.CreateTranslation(0, -0.5f, 0);

    /// <summary>The mesh for a shape of a size, and the matrix that takes it to that size in local space.</summary>
    public (Mesh Mesh, Matrix4x4 Local) For(P.Shape shape, Vector3 size, bool small)
    {
        switch (shape)
        {
            case P.Shape.Sphere: return (small ? smallSphere : sphere, Matrix4x4.CreateScale(size));
            // The generated cylinder and cone stand on y = 0; centre them.
            case P.Shape.Cylinder: return (small ? smallCylinder : cylinder, Lift * Matrix4x4.CreateScale(size));
            case P.Shape.Cone: return (small ? smallCone : cone, Lift * Matrix4x4.CreateScale(size));
            case P.Shape.Plane: return (plane, Matrix4x4.CreateScale(size.X, 1, size.Z));
            case P.Shape.Torus: return (torus, Matrix4x4.CreateScale(size));
            case P.Shape.Capsule:
                {
                    float width = MathF.Max(MathF.Max(size.X, size.Z), 1e-4f);
                    float ratio = size.Y / width;
                    if (ratio <= 1.05f) return (small ? smallSphere : sphere, Matrix4x4.CreateScale(size));
                    int key = (int)MathF.Round(MathF.Min(ratio, 12) * 10);
                    int cacheKey = small ? -key : key;
                    if (!capsules.TryGetValue(cacheKey, out var m))
                        capsules[cacheKey] = m = small ? Capsule(key / 10f, 10, 4) : Capsule(key / 10f, 20, 8);
                    return (m, Matrix4x4.CreateScale(size.X, size.Y / (key / 10f), size.Z));
                }
            default: return (box, Matrix4x4.CreateScale(size));
        }
    }

    public Mesh Disc => cylinder;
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

    /// <summary>Turns a profile (radius, y, normal radius, normal y) around the y axis.</summary>
    static Mesh Lathe(List<(float r, float y, float nr, float ny)> profile, int slices)
    {
        int rings = profile.Count;
        var mesh = new Mesh((slices + 1) * rings, slices * (rings - 1) * 2);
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
        Quads(mesh.IndicesAs<ushort>(), slices, rings - 1);
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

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
        foreach (var m in new[] { box, sphere, cylinder, cone, plane, torus, smallSphere, smallCylinder, smallCone }.Concat(capsules.Values))
            Raylib.UnloadMesh(m);
    }
}
