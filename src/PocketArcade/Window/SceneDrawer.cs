using System.Numerics;
using Raylib_cs;
using P = PocketArcade.Platform;

namespace PocketArcade.Window;

/// <summary>
/// Draws the scene's 3D part: the sky, every shown renderer lit by one sun, shadow discs,
/// particles and 3D text. The game's world is left-handed (x right, y up, z forward); the
/// view mirrors x so that right in the game is right on the screen.
/// </summary>
sealed unsafe class SceneDrawer : IDisposable
{
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);
    // Sunlight from above, a little from the left and from behind the usual camera.
    static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.4f, -1f, 0.55f));

    readonly Meshes meshes = new();
    readonly Shader shader, instancedShader;
    readonly Material material, instancedMaterial;
    readonly int modeLoc, instancedModeLoc;
    int mode = -1;
    readonly List<Item> later = new();
    // Opaque shapes grouped by mesh, colour and light mode: a field of plants is one draw.
    readonly Dictionary<(uint Vao, Color Color, int Mode), Group> groups = new();

    /// <summary>Groups this large are drawn instanced; smaller ones one by one.</summary>
    const int InstanceFrom = 4;

    sealed class Group
    {
        public Mesh Mesh;
        public readonly List<Matrix4x4> Matrices = new();
    }

    struct Item
    {
        public Mesh Mesh;
        public Matrix4x4 World;
        public Color Color;
        public int Mode;
        public float Distance;
    }

    public SceneDrawer()
    {
        shader = Raylib.LoadShaderFromMemory(Shaders.Vertex, Shaders.Fragment);
        modeLoc = Raylib.GetShaderLocation(shader, "mode");
        int lightLoc = Raylib.GetShaderLocation(shader, "lightDir");
        Raylib.SetShaderValue(shader, lightLoc, Flip(Sun), ShaderUniformDataType.Vec3);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;

        instancedShader = Raylib.LoadShaderFromMemory(Shaders.InstancedVertex, Shaders.Fragment);
        // Raylib feeds each copy's matrix to the attribute at the model-matrix slot.
        instancedShader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(instancedShader, "instanceTransform");
        instancedModeLoc = Raylib.GetShaderLocation(instancedShader, "mode");
        Raylib.SetShaderValue(instancedShader, Raylib.GetShaderLocation(instancedShader, "lightDir"), Flip(Sun), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(instancedShader, instancedModeLoc, 0, ShaderUniformDataType.Int);
        instancedMaterial = Raylib.LoadMaterialDefault();
        instancedMaterial.Shader = instancedShader;
    }

    public Camera3D Camera { get; private set; }

    static Vector3 Flip(Vector3 v) => new(-v.X, v.Y, v.Z);

    /// <summary>A world point in the view's mirrored space, for projecting text onto the screen.</summary>
    public static Vector3 ToView(Vector3 world) => Flip(world);

    public static Color ToColor(P.Color c) => new(c.R, c.G, c.B, c.A);

    public void Draw(P.Scene scene, int width, int height)
    {
        var cam = scene.All<P.Camera>().FirstOrDefault(c => c.GameObject.ActiveInHierarchy);
        Sky(cam, width, height);
        Camera = MakeCamera(cam, width / (float)Math.Max(1, height));

        Raylib.BeginMode3D(Camera);
        Rlgl.DisableBackfaceCulling();
        later.Clear();
        foreach (var g in groups.Values) g.Matrices.Clear();
        var eye = Camera.Position;

        foreach (var r in scene.All<P.Renderer>())
        {
            if (!r.Enabled || r.Material == null || !r.GameObject.ActiveInHierarchy) continue;
            var o = r.GameObject;
            var ls = o.LossyScale;
            var objectMatrix = Matrix4x4.CreateScale(ls) * Matrix4x4.CreateFromQuaternion(o.Rotation) * Matrix4x4.CreateTranslation(o.Position);
            bool small = MathF.Max(MathF.Abs(r.Size.X * ls.X), MathF.Max(MathF.Abs(r.Size.Y * ls.Y), MathF.Abs(r.Size.Z * ls.Z))) < Meshes.Small;
            var (mesh, local) = meshes.For(r.Shape, r.Size, small);
            var world = local * Matrix4x4.CreateFromQuaternion(r.Tilt) * Matrix4x4.CreateTranslation(r.Offset) * objectMatrix * Mirror;
            var m = r.Material;
            var item = new Item { Mesh = mesh, World = world, Color = ToColor(m.Color), Mode = m.Glow ? 1 : 0 };
            if (r.Shadow) later.Add(ShadowOf(r, o, eye));
            if (m.Color.A < 255)
            {
                item.Distance = Vector3.DistanceSquared(eye, world.Translation);
                later.Add(item);
            }
            else
            {
                var key = (mesh.VaoId, item.Color, item.Mode);
                if (!groups.TryGetValue(key, out var g)) groups[key] = g = new Group { Mesh = mesh };
                g.Matrices.Add(Matrix4x4.Transpose(world));
            }
        }
        DrawGroups();

        foreach (var p in scene.All<P.ParticleBurst>())
        {
            if (!p.GameObject.ActiveInHierarchy) continue;
            foreach (var q in p.Particles)
            {
                float life = Math.Clamp(q.Life, 0, 1);
                float s = p.ParticleSize * (0.4f + 0.6f * life);
                var world = Matrix4x4.CreateScale(s) * Matrix4x4.CreateTranslation(q.Position) * Mirror;
                var c = ToColor(q.Color);
                c.A = (byte)(c.A * life);
                later.Add(new Item { Mesh = meshes.Cube, World = world, Color = c, Mode = 1, Distance = Vector3.DistanceSquared(eye, world.Translation) });
            }
        }

        // Translucent things last, far to near, without hiding each other in the depth buffer.
        later.Sort((a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DisableDepthMask();
        foreach (var item in later) DrawItem(item);
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
    }

    Item ShadowOf(P.Renderer r, P.GameObject o, Vector3 eye)
    {
        var centre = o.TransformPoint(r.Offset);
        var ls = o.LossyScale;
        float d = MathF.Max(MathF.Abs(r.Size.X * ls.X), MathF.Abs(r.Size.Z * ls.Z)) * 1.15f;
        // The grounds of every scene have their top at y = 0; the disc lies just above it.
        var world = Matrix4x4.CreateScale(d, 0.01f, d) * Matrix4x4.CreateTranslation(0, -0.5f * 0.01f, 0)
            * Matrix4x4.CreateTranslation(centre.X, 0.015f, centre.Z) * Mirror;
        return new Item { Mesh = meshes.Disc, World = world, Color = new Color(20, 24, 40, 70), Mode = 2, Distance = float.MaxValue };
    }

    void DrawGroups()
    {
        int lastMode = -1;
        foreach (var ((_, color, itemMode), g) in groups)
        {
            int n = g.Matrices.Count;
            if (n == 0) continue;
            if (n < InstanceFrom)
            {
                foreach (var m in g.Matrices)
                    DrawItem(new Item { Mesh = g.Mesh, World = Matrix4x4.Transpose(m), Color = color, Mode = itemMode });
                continue;
            }
            if (itemMode != lastMode)
            {
                lastMode = itemMode;
                Raylib.SetShaderValue(instancedShader, instancedModeLoc, itemMode, ShaderUniformDataType.Int);
            }
            instancedMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = color;
            var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(g.Matrices);
            fixed (Matrix4x4* p = span) Raylib.DrawMeshInstanced(g.Mesh, instancedMaterial, p, n);
        }
        // Forget groups that were empty this frame, so a changing scene does not pile them up.
        if (groups.Count > 512)
            foreach (var key in groups.Where(kv => kv.Value.Matrices.Count == 0).Select(kv => kv.Key).ToList()) groups.Remove(key);
    }

    void DrawItem(in Item item)
    {
        if (item.Mode != mode)
        {
            mode = item.Mode;
            Raylib.SetShaderValue(shader, modeLoc, mode, ShaderUniformDataType.Int);
        }
        material.Maps[(int)MaterialMapIndex.Albedo].Color = item.Color;
        // Raylib multiplies column vectors; System.Numerics rows. The transpose is the same matrix.
        Raylib.DrawMesh(item.Mesh, material, Matrix4x4.Transpose(item.World));
    }

    static void Sky(P.Camera? cam, int width, int height)
    {
        var top = ToColor(cam?.Sky ?? P.Color.Hex("#bfe6ff"));
        var bottom = ToColor(cam?.Horizon ?? P.Color.Hex("#fdf6e3"));
        Raylib.DrawRectangleGradientV(0, 0, width, height, top, bottom);
    }

    const float ReferenceAspect = P.UiRect.ReferenceWidth / P.UiRect.ReferenceHeight;

    /// <summary>
    /// The scene's camera in the view's space. A window narrower than the 9:16 reference widens
    /// the vertical view, so the scene keeps everything it shows across on the reference screen.
    /// </summary>
    static Camera3D MakeCamera(P.Camera? cam, float aspect)
    {
        float widen = aspect < ReferenceAspect ? ReferenceAspect / aspect : 1;
        if (cam == null)
            return new Camera3D(new Vector3(0, 8, -10), Vector3.Zero, Vector3.UnitY, 55, CameraProjection.Perspective);
        var o = cam.GameObject;
        var pos = o.Position;
        bool ortho = cam.OrthoSize > 0;
        float fovy = ortho
            ? cam.OrthoSize * widen
            : 2 * MathF.Atan(MathF.Tan(cam.FieldOfView * MathF.PI / 360) * widen) * 180 / MathF.PI;
        return new Camera3D(Flip(pos), Flip(pos + o.Forward), Flip(o.Up), Math.Min(fovy, 170),
            ortho ? CameraProjection.Orthographic : CameraProjection.Perspective);
    }

    public void Dispose()
    {
        meshes.Dispose();
        Raylib.UnloadShader(shader);
        Raylib.UnloadShader(instancedShader);
    }
}
