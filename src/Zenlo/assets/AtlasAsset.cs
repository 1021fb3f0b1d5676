using Zenlo.Engine;

namespace Zenlo;

/// <summary>A component holding a list of sprites, found by name.</summary>
[Zenlo.Lua.LuaExport]
public sealed class AtlasAsset : Behaviour
{
    public List<Sprite> spriteList = new();

    public List<Sprite> sprites => spriteList;

    public void AddSprite(Sprite sprite) => spriteList.Add(sprite);

    /// <summary>The first sprite in list order with that name, or nothing.</summary>
    public Sprite? GetSpriteByName(string name)
    {
        foreach (Sprite s in spriteList)
            if (EngineObject.IsAlive(s) && s.name == name) return s;
        return null;
    }
}
