namespace PocketArcade.Window;

/// <summary>
/// One directional light and a soft sky/ground ambient, so every side of a shape reads.
/// mode 0 is lit, 1 glows (bright, unlit, for gains and highlights), 2 is the flat colour (shadows).
/// Shapes are drawn instanced: each instance brings its world matrix, its colour, the rows of its
/// normal matrix and its mode, so one draw call serves every shape that shares a mesh.
/// </summary>
static class Shaders
{
    // Attribute slots of the per-instance data, clear of the mesh's own (position 0, normal 2, ...).
    public const int TransformSlot = 8, ColorSlot = 12, NormalSlot = 13;

    public const string Vertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 8) in mat4 instanceTransform;
        layout(location = 12) in vec4 instanceColor;
        layout(location = 13) in vec4 instanceNormal0;
        layout(location = 14) in vec3 instanceNormal1;
        layout(location = 15) in vec3 instanceNormal2;
        uniform mat4 viewProjection;
        out vec3 fragNormal;
        out vec4 fragColor;
        flat out int fragMode;
        void main()
        {
            vec3 n = vertexNormal;
            fragNormal = normalize(vec3(dot(instanceNormal0.xyz, n), dot(instanceNormal1, n), dot(instanceNormal2, n)));
            fragColor = instanceColor;
            fragMode = int(instanceNormal0.w + 0.5);
            gl_Position = viewProjection * (instanceTransform * vec4(vertexPosition, 1.0));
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
