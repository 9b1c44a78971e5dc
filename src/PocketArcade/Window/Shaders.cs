namespace PocketArcade.Window;

/// <summary>
/// One directional light and a soft sky/ground ambient, so every side of a shape reads.
/// mode 0 is lit, 1 glows (bright, unlit, for gains and highlights), 2 is the flat colour (shadows).
/// Corners come already in world space (see Batch), each with its colour and mode.
/// </summary>
static class Shaders
{
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 3) in vec4 vertexColor;
        layout(location = 5) in float vertexMode;
        uniform mat4 viewProjection;
        out vec3 fragNormal;
        out vec4 fragColor;
        flat out int fragMode;
        void main()
        {
            fragNormal = vertexNormal;
            fragColor = vertexColor;
            fragMode = int(vertexMode + 0.5);
            gl_Position = viewProjection * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragColor;
        flat in int fragMode;
        uniform vec3 lightDir;
        out vec4 finalColor;
        void main()
        {
            vec3 c = fragColor.rgb;
            if (fragMode == 1) { finalColor = vec4(mix(c, vec3(1.0), 0.12), fragColor.a); return; }
            if (fragMode == 2) { finalColor = fragColor; return; }
            vec3 n = normalize(fragNormal);
            float sun = max(dot(n, -lightDir), 0.0);
            // Sky above, warm ground light below: the ambient part of the light.
            float sky = 0.5 + 0.5 * n.y;
            vec3 ambient = mix(vec3(0.50, 0.47, 0.44), vec3(0.62, 0.66, 0.72), sky);
            vec3 lit = c * (ambient + vec3(1.0, 0.97, 0.92) * 0.52 * sun);
            finalColor = vec4(min(lit, vec3(1.0)), fragColor.a);
        }
        """;
}
