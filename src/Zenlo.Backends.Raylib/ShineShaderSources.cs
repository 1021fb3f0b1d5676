namespace Zenlo.Backends.Raylib;

/// <summary>
/// GLSL 3.30 fragment source of the UI shine ("UI/Shine"): a soft band of the shine colour added over the image.
/// The band leans by <c>angle</c> radians from upright and sweeps left to right, its centre at <c>percent</c> of the
/// sweep (0 just before the image, 1 just past it), <c>width</c> times the image's width wide.
/// Positions across the image come from the texture coordinate, which spans 0–1 over a plain image.
/// </summary>
internal static class ShineShaderSources
{
    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float percent;
        uniform float angle;
        uniform float width;
        uniform vec4 shineColor;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            vec2 dir = vec2(cos(angle), sin(angle));
            float hw = max(width, 0.0) * 0.5;
            float along = dot(fragTexCoord - vec2(0.5), dir) + 0.5;
            // Half the image's extent along the sweep, so the band is wholly off the image at 0 and at 1.
            float e = 0.5 * (abs(dir.x) + abs(dir.y));
            float centre = mix(0.5 - e - hw, 0.5 + e + hw, percent);
            float band = hw > 0.0 ? 1.0 - smoothstep(0.0, hw, abs(along - centre)) : 0.0;
            finalColor = vec4(c.rgb + shineColor.rgb * shineColor.a * band, c.a);
        }
        """;
}
