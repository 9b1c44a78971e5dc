using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace PocketArcade.Window;

/// <summary>
/// A frame's shapes put into world space on the CPU and drawn in a few large draw calls. With no
/// GPU (a software renderer) each draw call, and each instance of an instanced draw, costs far more
/// than moving a few dozen corners here, so the whole scene goes out in one buffer.
/// </summary>
sealed unsafe class Batch : IDisposable
{
    [StructLayout(LayoutKind.Sequential)]
    internal struct Vertex
    {
        public Vector3 Position;
        public Vector3 Normal;
        public uint Color; // r, g, b, a bytes in memory order
        public float Mode;
    }

    /// <summary>A mesh's corners and triangles, read once from the mesh.</summary>
    sealed class Shape
    {
        public required Vector3[] Positions;
        public required Vector3[] Normals;
        public required ushort[] Indices;
        /// <summary>The same triangles wound the other way round.</summary>
        public required ushort[] Turned;
        /// <summary>Triangles wound counter-clockwise seen from outside (else clockwise).</summary>
        public bool Outward;
        /// <summary>An open sheet (a plane): seen from both sides, so it never loses its back to culling.</summary>
        public bool Sheet;
    }

    /// <summary>A range of triangles drawn at once, its indices counted from its first vertex (16-bit).</summary>
    struct Part
    {
        public int BaseVertex, FirstIndex, Count;
        public bool Translucent;
    }

    /// <summary>
    /// A shape's corners as last put into world space. Most of a scene stands still from frame to
    /// frame; its corners are copied, not worked out again.
    /// </summary>
    public sealed class Kept
    {
        internal Vertex[]? Vertices;
        internal uint Vao, Color;
        internal int Mode;
        internal Matrix4x4 World;
        public int Seen;
    }

    const int MaxPartVertices = ushort.MaxValue;
    static readonly int Stride = Marshal.SizeOf<Vertex>();

    readonly Dictionary<uint, Shape> shapes = new();
    readonly List<Part> parts = new();
    Vertex[] vertices = new Vertex[16384];
    ushort[] indices = new ushort[32768];
    int vertexCount, indexCount;
    uint vao, vbo, ebo;

    /// <summary>Triangles in the frame so far: what a software renderer's cost follows most closely.</summary>
    public int Triangles => indexCount / 3;

    public void Clear()
    {
        parts.Clear();
        vertexCount = indexCount = 0;
    }

    /// <summary>Adds a mesh placed by a world matrix; translucent shapes must come after the opaque ones, in drawing order.</summary>
    public void Add(Mesh mesh, in Matrix4x4 world, Color color, int mode, bool translucent, Kept? kept = null)
    {
        var shape = ShapeOf(mesh);
        int n = shape.Positions.Length;
        if (parts.Count == 0 || parts[^1].Translucent != translucent || vertexCount - parts[^1].BaseVertex + n > MaxPartVertices)
            parts.Add(new Part { BaseVertex = vertexCount, FirstIndex = indexCount, Translucent = translucent });
        if (vertexCount + n > vertices.Length) Array.Resize(ref vertices, Math.Max(vertices.Length * 2, vertexCount + n));

        uint c = Pack(color);
        if (kept != null && kept.Vertices != null && kept.Vao == mesh.VaoId && kept.Color == c && kept.Mode == mode && kept.World == world)
            Array.Copy(kept.Vertices, 0, vertices, vertexCount, n);
        else
        {
            Place(shape, world, c, mode, vertexCount);
            if (kept != null)
            {
                if (kept.Vertices == null || kept.Vertices.Length != n) kept.Vertices = new Vertex[n];
                Array.Copy(vertices, vertexCount, kept.Vertices, 0, n);
                (kept.Vao, kept.Color, kept.Mode, kept.World) = (mesh.VaoId, c, mode, world);
            }
        }
        var part = parts[^1];
        int offset = vertexCount - part.BaseVertex;
        // Every opaque triangle goes out counter-clockwise seen from its outside, so the backs can be culled;
        // a mirroring world matrix turns the winding round. An opaque sheet goes out both ways round;
        // translucent shapes are drawn unculled, once.
        bool flip = shape.Outward == world.GetDeterminant() < 0;
        int added = Append(flip ? shape.Turned : shape.Indices, offset);
        if (shape.Sheet && !translucent) added += Append(flip ? shape.Indices : shape.Turned, offset);
        vertexCount += n;
        part.Count += added;
        parts[^1] = part;
    }

    /// <summary>An opaque flat-coloured quad, colours running from its top edge (a, b) to its bottom (c, d); seen from both sides.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color top, Color bottom)
    {
        if (parts.Count == 0 || parts[^1].Translucent || vertexCount - parts[^1].BaseVertex + 4 > MaxPartVertices)
            parts.Add(new Part { BaseVertex = vertexCount, FirstIndex = indexCount });
        if (vertexCount + 4 > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        uint t = Pack(top), u = Pack(bottom);
        int at = vertexCount;
        foreach (var (p, colour) in new[] { (a, t), (b, t), (c, u), (d, u) })
            vertices[vertexCount++] = new Vertex { Position = p, Normal = Vector3.UnitY, Color = colour, Mode = 2 };
        var part = parts[^1];
        part.Count += Append(QuadBothWays, at - part.BaseVertex);
        parts[^1] = part;
    }

    static uint Pack(Color c) => (uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24);

    static readonly ushort[] QuadBothWays = [0, 1, 2, 2, 1, 3, 0, 2, 1, 2, 3, 1];

    /// <summary>Appends a mesh's triangles, their corners counted from offset in the current part.</summary>
    int Append(ushort[] from, int offset)
    {
        int at = indexCount;
        if (at + from.Length > indices.Length) Array.Resize(ref indices, Math.Max(indices.Length * 2, at + from.Length));
        int i = 0;
        if (offset == 0) { Array.Copy(from, 0, indices, at, from.Length); i = from.Length; }
        else
        {
            var add = new Vector<ushort>((ushort)offset);
            for (; i + Vector<ushort>.Count <= from.Length; i += Vector<ushort>.Count)
                (new Vector<ushort>(from, i) + add).CopyTo(indices, at + i);
        }
        for (; i < from.Length; i++) indices[at + i] = (ushort)(from[i] + offset);
        indexCount += from.Length;
        return from.Length;
    }

    void Place(Shape shape, in Matrix4x4 world, uint c, int mode, int at)
    {
        // Normals go through the inverse transpose, so stretched shapes keep their shading true.
        Matrix4x4.Invert(world, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        float m = mode;
        var pos = shape.Positions;
        var nor = shape.Normals;
        for (int i = 0; i < pos.Length; i++)
        {
            ref var v = ref vertices[at + i];
            v.Position = Vector3.Transform(pos[i], world);
            var nn = Vector3.TransformNormal(nor[i], normalMatrix);
            float len = nn.Length();
            v.Normal = len > 1e-12f ? nn / len : nor[i];
            v.Color = c;
            v.Mode = m;
        }
    }

    /// <summary>Sends the frame's corners and triangles to fresh buffers, so nothing waits on the last frame's.</summary>
    public void Upload()
    {
        if (vao == 0) vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
        if (ebo != 0) Rlgl.UnloadVertexBuffer(ebo);
        vbo = ebo = 0;
        if (vertexCount > 0)
        {
            fixed (Vertex* v = vertices) vbo = Rlgl.LoadVertexBuffer(v, vertexCount * Stride, true);
            fixed (ushort* i = indices) ebo = Rlgl.LoadVertexBufferElement(i, indexCount * sizeof(ushort), true);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws the opaque parts, or the translucent ones, with the shader already in use.</summary>
    public void Draw(bool translucent)
    {
        if (vbo == 0) return;
        Rlgl.EnableVertexArray(vao);
        foreach (var p in parts)
        {
            if (p.Translucent != translucent || p.Count == 0) continue;
            int at = p.BaseVertex * Stride;
            Rlgl.EnableVertexBuffer(vbo);
            Attribute(0, 3, Float, false, at);
            Attribute(2, 3, Float, false, at + 12);
            Attribute(3, 4, UnsignedByte, true, at + 24);
            Attribute(5, 1, Float, false, at + 28);
            Rlgl.DrawVertexArrayElements(p.FirstIndex, p.Count, null);
        }
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexArray();
    }

    const int Float = 0x1406, UnsignedByte = 0x1401;

    static void Attribute(uint slot, int size, int type, bool normalized, int offset)
    {
        Rlgl.EnableVertexAttribute(slot);
        Rlgl.SetVertexAttribute(slot, size, type, normalized, Stride, offset);
    }

    Shape ShapeOf(Mesh mesh)
    {
        if (shapes.TryGetValue(mesh.VaoId, out var s)) return s;
        int n = mesh.VertexCount;
        var ix = new ushort[mesh.Indices != null ? mesh.TriangleCount * 3 : n];
        for (int i = 0; i < ix.Length; i++) ix[i] = mesh.Indices != null ? mesh.Indices[i] : (ushort)i;
        // Corners that coincide with the same normal (a pole's ring, a seam) are one corner: fewer to place and to shade.
        var p = new List<Vector3>(n);
        var nr = new List<Vector3>(n);
        var index = new Dictionary<(Vector3, Vector3), ushort>();
        var welded = new ushort[n];
        for (int i = 0; i < n; i++)
        {
            var at = new Vector3(mesh.Vertices[i * 3], mesh.Vertices[i * 3 + 1], mesh.Vertices[i * 3 + 2]);
            var normal = mesh.Normals != null ? new Vector3(mesh.Normals[i * 3], mesh.Normals[i * 3 + 1], mesh.Normals[i * 3 + 2]) : Vector3.UnitY;
            var key = (Round(at), Round(normal));
            if (!index.TryGetValue(key, out var w))
            {
                index[key] = w = (ushort)p.Count;
                p.Add(at);
                nr.Add(normal);
            }
            welded[i] = w;
        }
        for (int i = 0; i < ix.Length; i++) ix[i] = welded[ix[i]];
        // The sign of the enclosed volume tells which way the triangles turn; a flat sheet encloses none.
        double volume = 0, area = 0;
        for (int i = 0; i < ix.Length; i += 3)
        {
            var (a, b, c) = (p[ix[i]], p[ix[i + 1]], p[ix[i + 2]]);
            volume += Vector3.Dot(a, Vector3.Cross(b, c));
            area += Vector3.Cross(b - a, c - a).Length();
        }
        bool sheet = Math.Abs(volume) < 1e-3 * Math.Max(area, 1e-9);
        var turned = new ushort[ix.Length];
        for (int i = 0; i < ix.Length; i += 3) (turned[i], turned[i + 1], turned[i + 2]) = (ix[i], ix[i + 2], ix[i + 1]);
        shapes[mesh.VaoId] = s = new Shape { Positions = p.ToArray(), Normals = nr.ToArray(), Indices = ix, Turned = turned, Outward = volume > 0, Sheet = sheet };
        return s;
    }

    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));

    public void Dispose()
    {
        if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
        if (ebo != 0) Rlgl.UnloadVertexBuffer(ebo);
        if (vao != 0) Rlgl.UnloadVertexArray(vao);
        vbo = ebo = vao = 0;
    }
}
