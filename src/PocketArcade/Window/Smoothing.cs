using System.Numerics;
using Raylib_cs;

namespace PocketArcade.Window;

/// <summary>
/// Edge smoothing for the whole frame: the frame is drawn into a texture, then copied to the
/// screen through a fast approximate anti-aliasing pass that blends only across edges it finds
/// by brightness. On a software renderer it costs a fraction of 4x multisampling, whose
/// resolve on every swap was the largest part of a frame.
/// </summary>
sealed class Smoothing : IDisposable
{
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        void main()
        {
            vec2 uv = fragTexCoord;
            vec3 nw = texture(texture0, uv + vec2(-1.0, -1.0) * texel).rgb;
            vec3 ne = texture(texture0, uv + vec2(1.0, -1.0) * texel).rgb;
            vec3 sw = texture(texture0, uv + vec2(-1.0, 1.0) * texel).rgb;
            vec3 se = texture(texture0, uv + vec2(1.0, 1.0) * texel).rgb;
            vec3 m = texture(texture0, uv).rgb;
            float lnw = luma(nw), lne = luma(ne), lsw = luma(sw), lse = luma(se), lm = luma(m);
            float lo = min(lm, min(min(lnw, lne), min(lsw, lse)));
            float hi = max(lm, max(max(lnw, lne), max(lsw, lse)));
            // Flat areas, most of the screen, are copied as they are.
            if (hi - lo < max(0.05, hi * 0.125)) { finalColor = vec4(m, 1.0); return; }
            vec2 dir = vec2(-((lnw + lne) - (lsw + lse)), (lnw + lsw) - (lne + lse));
            float reduce = max((lnw + lne + lsw + lse) * (0.25 / 8.0), 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 a = 0.5 * (texture(texture0, uv + dir * (1.0 / 3.0 - 0.5)).rgb + texture(texture0, uv + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lb = luma(b);
            finalColor = vec4((lb < lo || lb > hi) ? a : b, 1.0);
        }
        """;

    // On a software renderer a frame above this many pixels goes unsmoothed: its pixels are small
    // enough that steps barely show, and the pass would cost more than the frame can spare.
    const int SoftwareLimit = 1_000_000;

    // Compiled at the first frame smoothed, not with the window: the first frame goes out unsmoothed.
    Shader shader;
    int texelLoc;
    readonly bool software;
    RenderTexture2D target;
    int width, height;
    bool active;

    public Smoothing()
    {
        Renderer = RendererName();
        software = Renderer is { } r && (r.Contains("llvmpipe") || r.Contains("softpipe") || r.Contains("Software") || r.Contains("SWR"));
    }

    /// <summary>The graphics driver's name for its renderer, where it can be asked.</summary>
    public string? Renderer { get; }

    /// <summary>Everything drawn until End goes into the frame's texture, when this frame is smoothed (not when skipped).</summary>
    public void Begin(int w, int h, bool skip = false)
    {
        active = !skip && (!software || w * h <= SoftwareLimit);
        if (!active) return;
        if (shader.Id == 0)
        {
            shader = Raylib.LoadShaderFromMemory(null, Fragment);
            texelLoc = Raylib.GetShaderLocation(shader, "texel");
        }
        if (w != width || h != height || target.Id == 0)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            (width, height) = (w, h);
        }
        Raylib.BeginTextureMode(target);
    }

    /// <summary>Copies the frame to the screen, smoothing its edges on the way.</summary>
    public void End()
    {
        if (!active) return;
        Raylib.EndTextureMode();
        Raylib.SetShaderValue(shader, texelLoc, new Vector2(1f / width, 1f / height), ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(shader);
        // Render textures are stored bottom up.
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Color.White);
        Raylib.EndShaderMode();
    }

    static unsafe string? RendererName()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try { return System.Runtime.InteropServices.Marshal.PtrToStringUTF8(glGetString(0x1F01)); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

    [System.Runtime.InteropServices.DllImport("libGL.so.1")]
    static extern nint glGetString(uint name);

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        if (shader.Id != 0) Raylib.UnloadShader(shader);
    }
}
