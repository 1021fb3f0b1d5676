using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo;

/// <summary>A texture (and its sprite) decoded from image bytes for scripts; freed at the latest when the script side collects it.</summary>
[LuaExport]
public class LuaTexture : ILuaGCNotice, IDisposable
{
    private Texture2D? _tex;
    private Sprite? _sprite;

    /// <summary>Decodes encoded image bytes; on failure <see cref="texture"/> is nothing.</summary>
    public LuaTexture(byte[] data)
    {
        var tex = new Texture2D(2, 2) { wrapMode = TextureWrapMode.Clamp };
        if (tex.LoadImage(data)) _tex = tex;
        else EngineObject.DestroyImmediate(tex);
    }

    /// <summary>Reads and decodes an image file; nothing when the file does not exist. The file must lie in the runtime's folders.</summary>
    public static LuaTexture? LoadFromFile(string file)
    {
        file = SafePaths.ForRead(file);
        byte[]? bytes = File.Exists(file) ? File.ReadAllBytes(file) : null;
        return bytes is null ? null : new LuaTexture(bytes);
    }

    /// <summary>Decodes image bytes; nothing for nothing.</summary>
    public static LuaTexture? LoadFromBytes(byte[]? data) => data is null ? null : new LuaTexture(data);

    public Texture2D? texture => _tex;

    /// <summary>The whole texture as a sprite (pivot at the centre, 100 pixels per unit), made on first read.</summary>
    public Sprite? sprite
    {
        get
        {
            if (_sprite is null && _tex is not null)
                _sprite = Sprite.Create(_tex, new Rect(0, 0, _tex.width, _tex.height), new Vector2(0.5f, 0.5f), 100f);
            return _sprite;
        }
    }

    /// <summary>Destroys the sprite, then the texture, and forgets both.</summary>
    public void Destroy()
    {
        if (_sprite is not null) EngineObject.Destroy(_sprite);
        if (_tex is not null) EngineObject.Destroy(_tex);
        _sprite = null;
        _tex = null;
    }

    public virtual void OnLuaGC() => Destroy();

    public virtual void Dispose()
    {
        Destroy();
        GC.SuppressFinalize(this);
    }
}
