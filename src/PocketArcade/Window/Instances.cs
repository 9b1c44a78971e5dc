using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace PocketArcade.Window;

/// <summary>The per-instance data the shader reads: world matrix, colour, normal matrix rows and mode.</summary>
[StructLayout(LayoutKind.Sequential)]
struct Instance
{
    // Stored as System.Numerics lays it out; read as a column-vector mat4 its columns are these rows.
    public Matrix4x4 World;
    public Vector4 Color;
    // Rows of the inverse of the world matrix's 3 x 3 part: the normal matrix, transposed.
    public Vector4 Normal0; // w: the mode
    public Vector3 Normal1;
    public Vector3 Normal2;

    public static readonly int Stride = System.Runtime.CompilerServices.Unsafe.SizeOf<Instance>();

    public static Instance Of(in Matrix4x4 world, Color color, int mode)
    {
        Matrix4x4.Invert(world, out var inv);
        return new Instance
        {
            World = world,
            Color = new Vector4(color.R, color.G, color.B, color.A) / 255f,
            Normal0 = new Vector4(inv.M11, inv.M12, inv.M13, mode),
            Normal1 = new Vector3(inv.M21, inv.M22, inv.M23),
            Normal2 = new Vector3(inv.M31, inv.M32, inv.M33),
        };
    }
}

/// <summary>
/// A frame's instances in one vertex buffer, uploaded once, drawn as runs that share a mesh:
/// one draw call for each run instead of one for each shape.
/// </summary>
sealed unsafe class InstanceBuffer : IDisposable
{
    Instance[] data = new Instance[1024];
    uint vbo;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(in Instance instance)
    {
        if (Count == data.Length) Array.Resize(ref data, data.Length * 2);
        data[Count++] = instance;
    }

    /// <summary>Sends this frame's instances to the GPU, in a fresh buffer so no draw of the last frame waits on it.</summary>
    public void Upload()
    {
        if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
        vbo = 0;
        if (Count == 0) return;
        fixed (Instance* p = data) vbo = Rlgl.LoadVertexBuffer(p, Count * Instance.Stride, true);
    }

    /// <summary>Draws instances [first, first + count) of the uploaded buffer with one mesh.</summary>
    public void Draw(Mesh mesh, int first, int count)
    {
        if (count <= 0) return;
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.EnableVertexBuffer(vbo);
        int at = first * Instance.Stride;
        for (uint i = 0; i < 4; i++) Attribute(Shaders.TransformSlot + i, 4, at + (int)i * 16);
        Attribute(Shaders.ColorSlot, 4, at + 64);
        Attribute(Shaders.NormalSlot, 4, at + 80);
        Attribute(Shaders.NormalSlot + 1, 3, at + 96);
        Attribute(Shaders.NormalSlot + 2, 3, at + 108);
        Rlgl.DisableVertexBuffer();
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
        Rlgl.DisableVertexArray();
    }

    static void Attribute(uint slot, int size, int offset)
    {
        const int Float = 0x1406;
        Rlgl.EnableVertexAttribute(slot);
        Rlgl.SetVertexAttribute(slot, size, Float, false, Instance.Stride, offset);
        Rlgl.SetVertexAttributeDivisor(slot, 1);
    }

    public void Dispose()
    {
        if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
        vbo = 0;
    }
}
