using Zenlo.Engine;

namespace Zenlo.Backends.Raylib;

/// <summary>How the device draws a material: which program and which blending.</summary>
public enum DrawStyle
{
    /// <summary>Texture × colour × vertex colour (the default for unknown shaders).</summary>
    Unlit = 0,
    /// <summary>Colour × vertex colour, no texture.</summary>
    UnlitColor = 1,
    /// <summary>Lit with a rim, drawn on the GPU from uploaded buffers.</summary>
    LitRim = 2,
    /// <summary>Like <see cref="Unlit"/>, added to what is below.</summary>
    Additive = 3,
    /// <summary>Like <see cref="Unlit"/>, in greys (disabled UI).</summary>
    Gray = 4,
    /// <summary>Like <see cref="Unlit"/>, with the material's shine band added (UI).</summary>
    Shine = 5,
}

/// <summary>Maps shader names to draw styles.</summary>
public static class DrawStyles
{
    public static DrawStyle For(Material? material)
    {
        if (material is null) return DrawStyle.Unlit;
        return material.shader.name switch
        {
            Shader.UnlitColor => DrawStyle.UnlitColor,
            Shader.AvatarRim => DrawStyle.LitRim,
            Shader.ParticlesAdditive => DrawStyle.Additive,
            Shader.UIGray => DrawStyle.Gray,
            RaylibRenderDevice.ShineShaderName => DrawStyle.Shine,
            _ => DrawStyle.Unlit,
        };
    }
}
