using System.Globalization;
using Zenlo.Engine;

namespace QVFramework;

/// <summary>One part's group of material arguments, by property.</summary>
[Zenlo.Lua.LuaExport]
public class MaterialItem
{
    protected Material[] _materials;
    protected readonly Dictionary<int, IMaterialArg> _MaterialArgsMap = new();
    protected readonly List<IMaterialArg> _MaterialArgs = new();

    public MaterialItem(Material[] materials) => _materials = materials ?? Array.Empty<Material>();

    /// <summary>Stores an argument under its property, marking it dirty when its value differs from the one it replaces.</summary>
    public void AddMaterialArgs(int propertyId, IMaterialArg arg)
    {
        if (_MaterialArgsMap.TryGetValue(propertyId, out IMaterialArg? old))
        {
            if (Differs(old.Value, arg.Value)) arg.Dirty = true;
        }
        else arg.Dirty = true;
        _MaterialArgsMap[propertyId] = arg;
    }

    private static bool Differs(object? a, object? b)
    {
        switch (b)
        {
            case Texture: return !ReferenceEquals(a, b);
            case float f: return a is not float g || !Mathf.Approximately(f, g);
            case Color c:
            {
                // Colours are compared through their text form read back as an HTML colour, red, green and blue only.
                Color x = ReadHtml(Convert.ToString(a, CultureInfo.InvariantCulture)), y = ReadHtml(Convert.ToString(c, CultureInfo.InvariantCulture));
                return !Mathf.Approximately(x.r, y.r) || !Mathf.Approximately(x.g, y.g) || !Mathf.Approximately(x.b, y.b);
            }
            default: return false;
        }
    }

    private static Color ReadHtml(string? text) => ColorUtility.TryParseHtmlString(text, out Color c) ? c : new Color(0f, 0f, 0f, 0f);

    public void Apply()
    {
        foreach (IMaterialArg arg in _MaterialArgsMap.Values)
            if (arg.Dirty)
                foreach (Material m in _materials) arg.Apply(m);
    }
}
