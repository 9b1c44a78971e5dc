namespace PocketArcade.Window;

/// <summary>
/// One directional light and a soft sky/ground ambient, so every side of a shape reads.
/// mode 0 is lit, 1 glows (bright, unlit, for gains and highlights), 2 is the flat colour (shadows).
/// </summary>
static class Shaders
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = normalize(mat3(matNormal) * vertexNormal);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The same light for many copies of one mesh in one draw: each copy brings its own model matrix.</summary>
    public const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        void main()
        {
            // The cofactor matrix turns normals like the inverse transpose, without an inverse per vertex;
            // the determinant's sign undoes the view's mirror.
            mat3 m = mat3(instanceTransform);
            mat3 cof = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
            fragNormal = normalize(cof * vertexNormal) * sign(determinant(m));
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform int mode;
        out vec4 finalColor;
        void main()
        {
            vec3 c = colDiffuse.rgb;
            if (mode == 1) { finalColor = vec4(mix(c, vec3(1.0), 0.12), colDiffuse.a); return; }
            if (mode == 2) { finalColor = colDiffuse; return; }
            vec3 n = normalize(fragNormal);
            float sun = max(dot(n, -lightDir), 0.0);
            // Sky above, warm ground light below: the ambient part of the light.
            float sky = 0.5 + 0.5 * n.y;
            vec3 ambient = mix(vec3(0.50, 0.47, 0.44), vec3(0.62, 0.66, 0.72), sky);
            vec3 lit = c * (ambient + vec3(1.0, 0.97, 0.92) * 0.52 * sun);
            finalColor = vec4(min(lit, vec3(1.0)), colDiffuse.a);
        }
        """;
}
