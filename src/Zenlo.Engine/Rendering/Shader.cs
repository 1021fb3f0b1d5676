using System.Collections.Concurrent;

namespace Zenlo.Engine;

/// <summary>
/// A shader by name. The engine's devices know the built-in ones; content may name others, which draw like
/// "Unlit/Texture" unless a device knows better. Property names map to stable ids.
/// </summary>
public sealed class Shader : EngineObject
{
    private static readonly ConcurrentDictionary<string, Shader> s_ByName = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, int> s_PropertyIds = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<int, string> s_PropertyNames = new();
    private static int s_NextPropertyId;

    public const string UIDefault = "UI/Default";
    public const string UIGray = "UI/Gray";
    public const string UnlitTexture = "Unlit/Texture";
    public const string UnlitColor = "Unlit/Color";
    public const string UnlitTransparent = "Unlit/Transparent";
    public const string AvatarRim = "Zenlo/AvatarRim";
    public const string ParticlesAdditive = "Particles/Additive";
    public const string ParticlesAlphaBlended = "Particles/Alpha Blended";
    public const string SpritesDefault = "Sprites/Default";

    private static readonly string[] s_BuiltIn =
        { UIDefault, UIGray, UnlitTexture, UnlitColor, UnlitTransparent, AvatarRim, ParticlesAdditive, ParticlesAlphaBlended, SpritesDefault };

    private Shader(string name, int renderQueue)
    {
        this.name = name;
        this.renderQueue = renderQueue;
    }

    /// <summary>The queue materials with this shader draw in unless they override it (2000 opaque, 3000 transparent).</summary>
    public int renderQueue { get; }

    /// <summary>True for shaders the engine's devices draw natively.</summary>
    public bool isBuiltIn => Array.IndexOf(s_BuiltIn, name) >= 0;

    public bool isSupported => true;

    /// <summary>Finds a shader by name; null when the name is empty.</summary>
    public static Shader? Find(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        return s_ByName.GetOrAdd(name, static n => new Shader(n, DefaultQueue(n)));
    }

    private static int DefaultQueue(string name)
        => name.StartsWith("UI/", StringComparison.Ordinal) || name.StartsWith("Particles/", StringComparison.Ordinal)
           || name.StartsWith("Sprites/", StringComparison.Ordinal) || name.Contains("Transparent", StringComparison.Ordinal) ? 3000 : 2000;

    /// <summary>The id of a shader property name; the same name always gives the same id.</summary>
    public static int PropertyToID(string name)
    {
        return s_PropertyIds.GetOrAdd(name, static n =>
        {
            int id = Interlocked.Increment(ref s_NextPropertyId);
            s_PropertyNames[id] = n;
            return id;
        });
    }

    internal static string PropertyName(int id) => s_PropertyNames.TryGetValue(id, out string? n) ? n : $"#{id}";

    // Global values that materials fall back on.
    private static readonly ConcurrentDictionary<int, object> s_Globals = new();
    public static void SetGlobalFloat(string name, float value) => s_Globals[PropertyToID(name)] = value;
    public static void SetGlobalColor(string name, Color value) => s_Globals[PropertyToID(name)] = value;
    public static void SetGlobalVector(string name, Vector4 value) => s_Globals[PropertyToID(name)] = value;
    public static float GetGlobalFloat(string name) => s_Globals.TryGetValue(PropertyToID(name), out object? v) && v is float f ? f : 0f;
    public static Vector4 GetGlobalVector(string name) => s_Globals.TryGetValue(PropertyToID(name), out object? v) && v is Vector4 f ? f : v is Color c ? c : default;
    public static Color GetGlobalColor(string name) => s_Globals.TryGetValue(PropertyToID(name), out object? v) && v is Color c ? c : v is Vector4 f ? f : Color.clear;
    public static void SetGlobalFloat(int id, float value) => s_Globals[id] = value;
    public static void SetGlobalColor(int id, Color value) => s_Globals[id] = value;
    public static void SetGlobalVector(int id, Vector4 value) => s_Globals[id] = value;
    /// <summary>Whether a global value was set under <paramref name="name"/>.</summary>
    public static bool HasGlobal(string name) => s_Globals.ContainsKey(PropertyToID(name));

    private static readonly HashSet<string> s_GlobalKeywords = new();
    public static void EnableKeyword(string keyword) { lock (s_GlobalKeywords) s_GlobalKeywords.Add(keyword); }
    public static void DisableKeyword(string keyword) { lock (s_GlobalKeywords) s_GlobalKeywords.Remove(keyword); }
    public static bool IsKeywordEnabled(string keyword) { lock (s_GlobalKeywords) return s_GlobalKeywords.Contains(keyword); }
}
