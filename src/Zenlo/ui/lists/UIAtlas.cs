using Zenlo.Engine;

namespace Zenlo;

/// <summary>Sprites by name. A live <see cref="replacement"/> answers in this atlas's place (following its own replacement in turn).</summary>
[Zenlo.Lua.LuaExport]
public class UIAtlas : Behaviour
{
    public UIAtlas? replacement;
    [SerializeField] private List<Sprite?> m_Sprites = new();
    [SerializeField] private List<string> m_SpriteNames = new();
    [NonSerialized] private Dictionary<string, Sprite?>? m_SpriteDict;

    public int spriteCount => m_Sprites.Count;

    /// <summary>Sets both lists at once (for atlases built by scripts or tools).</summary>
    public void SetSprites(List<string> names, List<Sprite?> sprites)
    {
        if (names.Count != sprites.Count) throw new ArgumentException($"UIAtlas '{name}': {names.Count} names for {sprites.Count} sprites.");
        m_SpriteNames = new List<string>(names);
        m_Sprites = new List<Sprite?>(sprites);
        m_SpriteDict = null;
    }

    protected override void Awake() => BuildDictionary();

    private Dictionary<string, Sprite?> BuildDictionary()
    {
        if (m_SpriteNames.Count != m_Sprites.Count)
        {
            Log.Error($"UIAtlas '{name}' cannot load: {m_SpriteNames.Count} sprite names for {m_Sprites.Count} sprites.");
            return m_SpriteDict = new Dictionary<string, Sprite?>(StringComparer.Ordinal);
        }
        var dict = new Dictionary<string, Sprite?>(m_Sprites.Count, StringComparer.Ordinal);
        for (int i = 0; i < m_Sprites.Count; i++) dict[m_SpriteNames[i] ?? ""] = m_Sprites[i];
        return m_SpriteDict = dict;
    }

    /// <summary>The sprite of that name in the last atlas of the replacement chain, or none.</summary>
    public Sprite? GetSprite(string name)
    {
        UIAtlas atlas = this;
        // A chain that comes back to an atlas already seen stops there instead of looping.
        for (int hops = 0; hops < 64 && atlas.replacement is { IsDestroyed: false } next && !ReferenceEquals(next, this); hops++) atlas = next;
        return atlas.GetSpriteByName(name);
    }

    /// <summary>The sprite of that name in this atlas only, or none.</summary>
    public Sprite? GetSpriteByName(string name)
    {
        Dictionary<string, Sprite?> dict = m_SpriteDict ?? BuildDictionary();
        return name is not null && dict.TryGetValue(name, out Sprite? s) && s is { IsDestroyed: false } ? s : null;
    }
}
