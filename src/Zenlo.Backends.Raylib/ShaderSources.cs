/*
 * Holds GLSL program text as constants. The lit pair passes the normal and the
 * matModel-transformed position from vertex to fragment stage, where light and rim are computed
 * per pixel; BatchVertex only projects, handing uv and colour on to fragment stages such as
 * GrayFragment. Each fragment input must keep the name and type of its vertex output, or the
 * program will not link.
 */
namespace Zenlo.Backends.Raylib;

/// <summary>GLSL 3.30 sources of the device's own programs. Attribute and uniform names follow raylib's defaults.</summary>
internal static class ShaderSources
{
    /// <summary>Lit with a rim: a fixed key light, ambient fill and a view-dependent rim (the avatar look).</summary>
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        out vec3 fragPosition;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            // A mesh without normals passes zero: normalising it would make NaN and miss the fragment's unlit fallback.
            vec3 normal = vec3(matNormal * vec4(vertexNormal, 0.0));
            fragNormal = dot(normal, normal) > 0.0 ? normalize(normal) : vec3(0.0);
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Normals under 0.001 long return the plain tinted texture; others are renormalised, since
    /// interpolation shortens them. viewPos must be in the space matModel maps to. lightDir points
    /// away from the light, hence the negation, and must not be zero. With white light, base 0.8
    /// becomes 0.88 facing the light (0.35 + 0.75 = 1.1) and 0.28 facing away. The rim is 0 where
    /// the surface faces the eye and 1 at the silhouette; a zero rimDir leaves it on all sides.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec3 fragPosition;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec4 rimColor;
        uniform float rimPower;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 rimDir;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 n = fragNormal;
            float len = length(n);
            if (len < 0.001) { finalColor = base; return; }
            n /= len;
            vec3 toLight = -normalize(lightDir);
            float diffuse = max(dot(n, toLight), 0.0);
            vec3 toEye = normalize(viewPos - fragPosition);
            float rim = pow(1.0 - max(dot(n, toEye), 0.0), rimPower);
            // A rim direction narrows the rim to the side it comes from.
            if (dot(rimDir, rimDir) > 0.0) rim *= max(dot(n, -normalize(rimDir)), 0.0);
            vec3 lit = base.rgb * (0.35 + 0.75 * diffuse * lightColor) + rimColor.rgb * rimColor.a * rim;
            finalColor = vec4(min(lit, vec3(1.0)), base.a);
        }
        """;

    /// <summary>The vertex program of the batch's own programs (grey UI, shine, blur passes): position, uv and colour through.</summary>
    public const string BatchVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Grey is taken after tinting, so a tint changes only brightness: a white texel tinted pure
    /// green gives 0.587. The weights add up to 1, which keeps white at full brightness, and alpha
    /// passes through so that edges and fades blend as before.
    /// </summary>
    public const string GrayFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            float y = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(y, y, y, c.a);
        }
        """;
}
