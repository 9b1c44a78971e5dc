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
    readonly Shader shader;
    readonly int viewProjectionLoc;
    readonly Batch batch = new();
    readonly List<Later> later = new();
    // Each renderer's corners from the last frame it was drawn in; forgotten a while after it goes.
    readonly Dictionary<P.Renderer, Batch.Kept> kept = new();
    readonly List<P.Renderer> gone = new();
    int frame;
    Frustum frustum;
    Vector3 forward;
    float pixelsPerUnit;

    struct Later
    {
        public Mesh Mesh;
        public Batch.Kept? Kept;
        public Matrix4x4 World;
        public Color Color;
        public int Mode;
        public float Distance;
    }

    public SceneDrawer()
    {
        // A near plane well off the eye keeps depth precise enough for the flat floors, zones and
        // shadow discs that lie a few millimetres apart on the ground.
        Rlgl.SetClipPlanes(0.3, 1000);
        shader = Raylib.LoadShaderFromMemory(Shaders.Vertex, Shaders.Fragment);
        viewProjectionLoc = Raylib.GetShaderLocation(shader, "viewProjection");
        int lightLoc = Raylib.GetShaderLocation(shader, "lightDir");
        Raylib.SetShaderValue(shader, lightLoc, Flip(Sun), ShaderUniformDataType.Vec3);
    }

    public Camera3D Camera { get; private set; }

    /// <summary>Triangles sent in the last frame.</summary>
    public int Triangles => batch.Triangles;

    static Vector3 Flip(Vector3 v) => new(-v.X, v.Y, v.Z);

    /// <summary>A world point in the view's mirrored space, for projecting text onto the screen.</summary>
    public static Vector3 ToView(Vector3 world) => Flip(world);

    public static Color ToColor(P.Color c) => new(c.R, c.G, c.B, c.A);

    public void Draw(P.Scene scene, int width, int height)
    {
        var cam = FirstShownCamera(scene);
        float aspect = width / (float)Math.Max(1, height);
        Camera = MakeCamera(cam, aspect);

        Raylib.BeginMode3D(Camera);
        Rlgl.DisableBackfaceCulling();
        // Raylib's own order for a mesh drawn with an identity model matrix.
        var viewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        frustum = new Frustum(viewProjection);
        forward = Vector3.Normalize(Camera.Target - Camera.Position);
        // Pixels on the screen for one unit of width at one unit of depth (or at any depth, looking square on).
        pixelsPerUnit = Camera.Projection == CameraProjection.Orthographic
            ? height / Camera.FovY
            : height / (2 * MathF.Tan(Camera.FovY * MathF.PI / 360));
        frame++;
        batch.Clear();
        later.Clear();
        var eye = Camera.Position;

        foreach (var r in scene.All<P.Renderer>())
        {
            if (!r.Enabled || r.Material == null || !r.GameObject.ActiveInHierarchy) continue;
            var o = r.GameObject;
            var m = r.Material;
            if (r.Shadow) Shadow(r, o);
            var objectMatrix = Matrix4x4.CreateScale(o.LossyScale) * Matrix4x4.CreateFromQuaternion(o.Rotation) * Matrix4x4.CreateTranslation(o.Position);
            var placed = Matrix4x4.CreateFromQuaternion(r.Tilt) * Matrix4x4.CreateTranslation(r.Offset) * objectMatrix * Mirror;
            var (across, tall) = PixelsAcross(r, placed);
            var (mesh, local) = meshes.For(r.Shape, r.Size, Meshes.LevelFor(across), Meshes.LevelFor(tall));
            var world = local * placed;
            if (!frustum.Shows(world)) continue;
            var color = ToColor(m.Color);
            int mode = m.Glow ? 1 : 0;
            if (!kept.TryGetValue(r, out var k)) kept[r] = k = new Batch.Kept();
            k.Seen = frame;
            if (m.Color.A < 255)
                later.Add(new Later { Mesh = mesh, Kept = k, World = world, Color = color, Mode = mode, Distance = Vector3.DistanceSquared(eye, world.Translation) });
            else batch.Add(mesh, world, color, mode, translucent: false, k);
        }

        Sky(cam, aspect);
        foreach (var p in scene.All<P.ParticleBurst>())
        {
            if (!p.GameObject.ActiveInHierarchy) continue;
            foreach (var q in p.Particles)
            {
                float life = Math.Clamp(q.Life, 0, 1);
                float s = p.ParticleSize * (0.4f + 0.6f * life);
                var world = Matrix4x4.CreateScale(s) * Matrix4x4.CreateTranslation(q.Position) * Mirror;
                if (!frustum.Shows(world)) continue;
                var c = ToColor(q.Color);
                c.A = (byte)(c.A * life);
                later.Add(new Later { Mesh = meshes.Cube, World = world, Color = c, Mode = 1, Distance = Vector3.DistanceSquared(eye, world.Translation) });
            }
        }

        // Translucent things last, far to near, without hiding each other in the depth buffer.
        later.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        foreach (var item in later) batch.Add(item.Mesh, item.World, item.Color, item.Mode, translucent: true, item.Kept);
        Forget();
        batch.Upload();

        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(viewProjectionLoc, viewProjection);
        // Opaque backs lie behind their fronts: culling them spares the rasteriser half its triangles.
        // Translucent ones show their backs through their fronts, as they always have.
        Rlgl.EnableBackfaceCulling();
        batch.Draw(translucent: false);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        batch.Draw(translucent: true);
        Rlgl.EnableDepthMask();
        Rlgl.DisableShader();
        Raylib.EndMode3D();
    }

    /// <summary>How wide and how tall a round shape shows on the screen, in pixels, for its level of detail.</summary>
    (float Across, float Tall) PixelsAcross(P.Renderer r, in Matrix4x4 placed)
    {
        if (r.Shape is P.Shape.Box or P.Shape.Plane or P.Shape.Torus) return (0, 0);
        var size = r.Size;
        // Facets run round the local y axis: the width across it is what shows them; the stacks of a sphere show in its height.
        float across = MathF.Max(MathF.Abs(size.X) * new Vector3(placed.M11, placed.M12, placed.M13).Length(),
            MathF.Abs(size.Z) * new Vector3(placed.M31, placed.M32, placed.M33).Length());
        float tall = MathF.Abs(size.Y) * new Vector3(placed.M21, placed.M22, placed.M23).Length();
        if (r.Shape == P.Shape.Sphere) across = MathF.Max(across, tall);
        float perUnit = pixelsPerUnit;
        if (Camera.Projection != CameraProjection.Orthographic)
            perUnit /= MathF.Max(Vector3.Dot(placed.Translation - Camera.Position, forward), 0.1f);
        return (across * perUnit, tall * perUnit);
    }

    /// <summary>Drops the kept corners of renderers not drawn for a few seconds (destroyed, hidden, out of view).</summary>
    void Forget()
    {
        if (frame % 240 != 0) return;
        gone.Clear();
        foreach (var (r, k) in kept)
            if (frame - k.Seen > 240) gone.Add(r);
        foreach (var r in gone) kept.Remove(r);
    }

    static P.Camera? FirstShownCamera(P.Scene scene)
    {
        foreach (var c in scene.All<P.Camera>())
            if (c.GameObject.ActiveInHierarchy) return c;
        return null;
    }

    // Above the scenes' painted floors (straw, beds, soil: tops up to 0.04), under the zones' rims.
    const float ShadowHeight = 0.043f;

    void Shadow(P.Renderer r, P.GameObject o)
    {
        var centre = o.TransformPoint(r.Offset);
        var ls = o.LossyScale;
        float d = MathF.Max(MathF.Abs(r.Size.X * ls.X), MathF.Abs(r.Size.Z * ls.Z)) * 1.15f;
        // The grounds of every scene have their top at y = 0; the disc lies just above its floors. One sheet as dark
        // as two stacked layers of alpha 70 (1 - (1 - 70/255)^2 = 121/255), filled once instead of twice.
        var world = Matrix4x4.CreateScale(d, 1, d) * Matrix4x4.CreateTranslation(centre.X, ShadowHeight, centre.Z) * Mirror;
        if (!frustum.Shows(world)) return;
        later.Add(new Later { Mesh = meshes.Disc, World = world, Color = new Color(20, 24, 40, 121), Mode = 2, Distance = float.MaxValue });
    }

    // Where the sky is hung: far behind everything a scene shows, inside the view's far plane (1000).
    const float SkyDistance = 900;

    /// <summary>
    /// The sky's gradient on a sheet across the whole view, drawn after the opaque shapes so the
    /// renderer colours only the pixels they leave open (often none: the ground fills the screen).
    /// </summary>
    void Sky(P.Camera? cam, float aspect)
    {
        var top = ToColor(cam?.Sky ?? P.Color.Hex("#bfe6ff"));
        var bottom = ToColor(cam?.Horizon ?? P.Color.Hex("#fdf6e3"));
        var right = Vector3.Normalize(Vector3.Cross(forward, Camera.Up));
        var up = Vector3.Cross(right, forward);
        // A little wider and taller than the view, so no edge pixel is left out; the colours run on to match.
        const float Over = 1.02f;
        float halfHeight = Camera.Projection == CameraProjection.Orthographic ? Camera.FovY / 2 : SkyDistance * MathF.Tan(Camera.FovY * MathF.PI / 360);
        var centre = Camera.Position + forward * SkyDistance;
        var h = up * halfHeight * Over;
        var w = right * halfHeight * aspect * Over;
        batch.AddQuad(centre + h - w, centre + h + w, centre - h - w, centre - h + w, Beyond(top, bottom), Beyond(bottom, top));
    }

    /// <summary>The colour a screen-high gradient from a to b would have just beyond a's edge.</summary>
    static Color Beyond(Color a, Color b)
    {
        static byte On(byte x, byte y) => (byte)Math.Clamp(x + (x - y) * 0.01f, 0, 255);
        return new Color(On(a.R, b.R), On(a.G, b.G), On(a.B, b.B), a.A);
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
        batch.Dispose();
        meshes.Dispose();
        Raylib.UnloadShader(shader);
    }
}
