using Zenlo.Engine;

namespace Zenlo;

/// <summary>Named controls of a view template, so scripts can reach them by name.</summary>
[Zenlo.Lua.LuaExport]
public sealed class UIComponentGroup : Behaviour
{
    /// <summary>One named entry.</summary>
    [Serializable]
    [Zenlo.Lua.LuaExport]
    public struct Item
    {
        public string name;
        public GameObject? gameObject;
        public Component? component;
    }

    [SerializeField] private Item[] m_Components = Array.Empty<Item>();
    private Dictionary<string, Component?>? m_ComponentDict;

    protected override void Awake() => Build();

    private Dictionary<string, Component?> Build()
    {
        var dict = new Dictionary<string, Component?>(StringComparer.Ordinal);
        // A later entry of the same name replaces an earlier one.
        foreach (Item item in m_Components ?? Array.Empty<Item>())
            if (item.name is not null) dict[item.name] = item.component;
        return m_ComponentDict = dict;
    }

    /// <summary>The component registered under <paramref name="name"/>; none (and an error line) when there is none.</summary>
    public Component? Get(string name)
    {
        Dictionary<string, Component?> dict = m_ComponentDict ?? Build();
        if (name is not null && dict.TryGetValue(name, out Component? found)) return found;
        Log.Error("UIComponentGroup not contain component:" + name);
        return null;
    }
}
