namespace Zenlo.Backends.Raylib;

/// <summary>GLSL 3.30 sources of the blur material's passes ("Zenlo/Blur"): one blur step, and the mix over the image.</summary>
internal static class BlurShaderSources
{
    /// <summary>Pass 0: the source averaged around each pixel; four taps, or a 3 × 3 kernel with the wide kernel on.</summary>
    public const string Step = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texelSize;
        uniform float blurAmount;
        uniform int wideKernel;
        out vec4 finalColor;
        void main()
        {
            vec2 d = texelSize * (0.5 + max(blurAmount, 0.0));
            vec2 uv = fragTexCoord;
            vec3 c;
            if (wideKernel == 0)
            {
                c = texture(texture0, uv + vec2(-d.x, -d.y)).rgb + texture(texture0, uv + vec2(d.x, -d.y)).rgb
                  + texture(texture0, uv + vec2(-d.x, d.y)).rgb + texture(texture0, uv + vec2(d.x, d.y)).rgb;
                c *= 0.25;
            }
            else
            {
                c = texture(texture0, uv).rgb * 4.0;
                c += (texture(texture0, uv + vec2(d.x, 0.0)).rgb + texture(texture0, uv - vec2(d.x, 0.0)).rgb
                    + texture(texture0, uv + vec2(0.0, d.y)).rgb + texture(texture0, uv - vec2(0.0, d.y)).rgb) * 2.0;
                c += texture(texture0, uv + d).rgb + texture(texture0, uv - d).rgb
                   + texture(texture0, uv + vec2(d.x, -d.y)).rgb + texture(texture0, uv + vec2(-d.x, d.y)).rgb;
                c /= 16.0;
            }
            finalColor = vec4(c, 1.0);
        }
        """;

    /// <summary>Pass 1: the blurred image over the image, by the amount, the mask and its alpha (blended onto the target).</summary>
    public const string Mix = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D blurTex;
        uniform sampler2D maskTex;
        uniform int hasBlur;
        uniform int hasMask;
        uniform float blurAmount;
        uniform float maskAlpha;
        out vec4 finalColor;
        void main()
        {
            if (hasBlur == 0) discard;
            float mask = hasMask == 1 ? texture(maskTex, fragTexCoord).r : 1.0;
            float amount = clamp(blurAmount, 0.0, 1.0) * mask * clamp(maskAlpha, 0.0, 1.0);
            finalColor = vec4(texture(blurTex, fragTexCoord).rgb, amount);
        }
        """;
}
