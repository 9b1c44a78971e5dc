using Raylib_cs;

namespace PocketArcade.Window;

/// <summary>
/// The menu's pictures of the mini-games, one small shot a game under assets/thumbs, named by
/// its first scene. Loaded the first time the menu shows them; a missing one is simply absent.
/// </summary>
sealed class Thumbs : IDisposable
{
    readonly Dictionary<string, Texture2D?> loaded = new();

    public Texture2D? For(string scene)
    {
        if (loaded.TryGetValue(scene, out var t)) return t;
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "thumbs", scene + ".png");
        Texture2D? tex = null;
        if (Raylib.IsWindowReady() && File.Exists(path))
        {
            var loadedTex = Raylib.LoadTexture(path);
            if (loadedTex.Id != 0)
            {
                Raylib.SetTextureFilter(loadedTex, TextureFilter.Bilinear);
                tex = loadedTex;
            }
        }
        loaded[scene] = tex;
        return tex;
    }

    public void Dispose()
    {
        foreach (var t in loaded.Values)
            if (t is { } tex) Raylib.UnloadTexture(tex);
        loaded.Clear();
    }
}
