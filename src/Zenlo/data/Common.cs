using System.Text;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>Find-or-create of scene objects with a component, UTF-8 and byte-order-mark helpers, URLs and URL-safe Base64.</summary>
[Zenlo.Lua.LuaExport]
public static class Common
{
    /// <summary>Name of the scene object under which <see cref="AddRUZGameObject"/> keeps its objects.</summary>
    public const string RUZName = "RUZ";

    private static readonly byte[] s_Bom = { 0xEF, 0xBB, 0xBF };

    /// <summary>
    /// The component named <paramref name="compName"/> on the child <paramref name="objName"/> of the scene object
    /// "RUZ"; the child and the component are created when missing. Fails when there is no "RUZ".
    /// </summary>
    public static Component AddRUZGameObject(string objName, string compName)
    {
        GameObject ruz = GameObject.Find(RUZName)
            ?? throw new InvalidOperationException($"There is no scene object named \"{RUZName}\"; place one in the scene first.");
        Transform? child = ruz.transform.Find(objName);
        GameObject go;
        if (child is not null) go = child.gameObject;
        else
        {
            go = new GameObject(objName);
            go.transform.SetParent(ruz.transform, false);
        }
        return GetOrAdd(go, compName);
    }

    /// <summary>The component named <paramref name="compName"/> on the scene object <paramref name="objName"/>, both created when missing.</summary>
    public static Component AddGameObject(string objName, string compName)
    {
        GameObject go = GameObject.Find(objName) ?? new GameObject(objName);
        return GetOrAdd(go, compName);
    }

    private static Component GetOrAdd(GameObject go, string compName)
    {
        Type type = ComponentTypeLookup.Require(compName);
        return go.GetComponent(type) ?? go.AddComponent(type);
    }

    public static byte[] GetBytesUTF8(string str) => Encoding.UTF8.GetBytes(str);

    /// <summary>UTF-8 text of the buffer without a leading byte-order mark (removed only from buffers longer than the mark); null for no buffer.</summary>
    public static string? RemoveBOMRetString(byte[]? buffer)
    {
        if (buffer is null) return null;
        return HasBom(buffer) ? Encoding.UTF8.GetString(buffer, 3, buffer.Length - 3) : Encoding.UTF8.GetString(buffer);
    }

    /// <summary>A copy of the buffer without a leading byte-order mark, or the buffer itself; null for no buffer.</summary>
    public static byte[]? RemoveBOMRetByte(byte[]? buffer)
    {
        if (buffer is null) return null;
        return HasBom(buffer) ? buffer.AsSpan(3).ToArray() : buffer;
    }

    private static bool HasBom(byte[] buffer) => buffer.Length > 3 && buffer.AsSpan(0, 3).SequenceEqual(s_Bom);

    /// <summary>The URL parsed into a URI.</summary>
    public static Uri GetPathAndQueryFromURL(string url) => new(url);

    /// <summary>Base64 with the URL-safe alphabet ("-" and "_") and no padding.</summary>
    public static string URLBase64Encode(byte[] bytes)
        => Convert.ToBase64String(bytes).Replace('+', '-').Replace('/', '_').TrimEnd('=');

    /// <summary>Reverses <see cref="URLBase64Encode"/>; raises a format error for a length of 1 modulo 4 or characters outside the alphabet.</summary>
    public static byte[] URLBase64Decode(string text)
    {
        string standard = text.Replace('-', '+').Replace('_', '/');
        switch (standard.Length % 4)
        {
            case 2: standard += "=="; break;
            case 3: standard += "="; break;
        }
        return Convert.FromBase64String(standard);
    }
}
