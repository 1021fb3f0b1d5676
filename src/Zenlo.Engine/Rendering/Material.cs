/*
 * Keeps a shader's inputs in one dictionary per value type, keyed by the integer ids that
 * Shader.PropertyToID gives for names, so the string overloads resolve a name and mostly forward
 * to the id overloads. Property setters write their table and raise version; getters answer a
 * missing entry with a default instead of throwing. Queue and tags sit apart from the properties:
 * CopyPropertiesFromMaterial leaves them alone, and the copy constructor, which CloneAsset uses,
 * adds them on top.
 */
namespace Zenlo.Engine;

/// <summary>A shader with its property values (floats, colours, vectors, textures), keywords, render queue and tags.</summary>
public sealed class Material : EngineObject
{
    private readonly Dictionary<int, float> m_Floats = new();
    private readonly Dictionary<int, Color> m_Colors = new();
    private readonly Dictionary<int, Vector4> m_Vectors = new();
    /// <summary>
    /// A key may hold null: the property then counts as set for HasProperty, while GetTexture
    /// returns null.
    /// </summary>
    private readonly Dictionary<int, Texture?> m_Textures = new();
    /// <summary>
    /// Offset and scale share one entry, so setting either half must carry the other over.
    /// </summary>
    private readonly Dictionary<int, (Vector2 offset, Vector2 scale)> m_TextureTransforms = new();
    private readonly HashSet<string> m_Keywords = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> m_Tags = new(StringComparer.Ordinal);
    private Shader m_Shader;
    /// <summary>
    /// Any negative value means no override; 0 is a real queue.
    /// </summary>
    private int m_RenderQueue = -1;

    /// <summary>
    /// Resolved once per process, so mainTexture and color skip the name lookup.
    /// </summary>
    public static readonly int MainTexId = Shader.PropertyToID("_MainTex");
    public static readonly int ColorId = Shader.PropertyToID("_Color");

    public Material(Shader shader)
    {
        m_Shader = shader ?? throw new ArgumentNullException(nameof(shader), "A material needs a shader; use Shader.Find.");
        name = shader.name;
    }

    /// <summary>Copies shader, properties, keywords, queue and tags of another material.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        m_Shader = source.m_Shader;
        name = source.name;
        // Copies neither queue nor tags, which is why the next lines do.
        CopyPropertiesFromMaterial(source);
        m_RenderQueue = source.m_RenderQueue;
        foreach (var kv in source.m_Tags) m_Tags[kv.Key] = kv.Value;
    }

    public Shader shader
    {
        get { EnsureAlive(); return m_Shader; }
        set { EnsureAlive(); m_Shader = value ?? throw new ArgumentNullException(nameof(value)); }
    }

    /// <summary>Grows on every change, so devices and batches can tell materials apart cheaply.</summary>
    public int version { get; private set; }

    /// <summary>The rendering device's own data for this material (what it derives for drawing); only the device reads or writes it.</summary>
    public object? deviceData { get; set; }

    /// <summary>The draw queue; -1 means the shader's own.</summary>
    public int renderQueue
    {
        // With an override of 3000 this returns 3000; with -1 it follows the current shader, even
        // after the shader is swapped.
        get => m_RenderQueue >= 0 ? m_RenderQueue : m_Shader.renderQueue;
        set { m_RenderQueue = value; version++; }
    }

    /// <summary>The raw queue override (-1 when the shader's applies).</summary>
    public int rawRenderQueue => m_RenderQueue;

    public Texture? mainTexture { get => GetTexture(MainTexId); set => SetTexture(MainTexId, value); }
    public Color color { get => GetColor(ColorId); set => SetColor(ColorId, value); }
    public Vector2 mainTextureOffset { get => GetTextureOffset("_MainTex"); set => SetTextureOffset("_MainTex", value); }
    public Vector2 mainTextureScale { get => GetTextureScale("_MainTex"); set => SetTextureScale("_MainTex", value); }

    public bool HasProperty(string name) => HasProperty(Shader.PropertyToID(name));
    /// <summary>
    /// Texture offset and scale are not consulted, so setting only those does not make a property
    /// exist.
    /// </summary>
    public bool HasProperty(int id) => m_Floats.ContainsKey(id) || m_Colors.ContainsKey(id) || m_Vectors.ContainsKey(id) || m_Textures.ContainsKey(id);

    public void SetFloat(string name, float value) => SetFloat(Shader.PropertyToID(name), value);
    public void SetFloat(int id, float value) { EnsureAlive(); m_Floats[id] = value; version++; }
    public float GetFloat(string name) => GetFloat(Shader.PropertyToID(name));
    public float GetFloat(int id) => m_Floats.TryGetValue(id, out float v) ? v : 0f;
    /// <summary>
    /// Integers live in the float table, so SetInt and SetFloat on one name overwrite each other.
    /// Whole numbers up to 16,777,216 in size come back exactly.
    /// </summary>
    public void SetInt(string name, int value) => SetFloat(name, value);
    public void SetInt(int id, int value) => SetFloat(id, value);
    public int GetInt(string name) => (int)GetFloat(name);
    /// <summary>
    /// The cast drops the fraction toward zero: a stored 2.9 reads as 2, and -2.9 as -2.
    /// </summary>
    public int GetInt(int id) => (int)GetFloat(id);

    public void SetColor(string name, Color value) => SetColor(Shader.PropertyToID(name), value);
    public void SetColor(int id, Color value) { EnsureAlive(); m_Colors[id] = value; version++; }
    public Color GetColor(string name) => GetColor(Shader.PropertyToID(name));
    /// <summary>
    /// An unset _Color reads as white, while other unset colours read as clear.
    /// </summary>
    public Color GetColor(int id) => m_Colors.TryGetValue(id, out Color c) ? c : (id == ColorId ? Color.white : Color.clear);

    public void SetVector(string name, Vector4 value) => SetVector(Shader.PropertyToID(name), value);
    public void SetVector(int id, Vector4 value) { EnsureAlive(); m_Vectors[id] = value; version++; }
    public Vector4 GetVector(string name) => GetVector(Shader.PropertyToID(name));
    /// <summary>
    /// Falls back to a colour stored under the same id before giving zero. The fallback runs one
    /// way: GetColor does not look in the vector table.
    /// </summary>
    public Vector4 GetVector(int id) => m_Vectors.TryGetValue(id, out Vector4 v) ? v : m_Colors.TryGetValue(id, out Color c) ? c : default;

    public void SetTexture(string name, Texture? value) => SetTexture(Shader.PropertyToID(name), value);
    public void SetTexture(int id, Texture? value) { EnsureAlive(); m_Textures[id] = value; version++; }
    public Texture? GetTexture(string name) => GetTexture(Shader.PropertyToID(name));
    /// <summary>
    /// A destroyed texture reads as null although its entry stays in the table.
    /// </summary>
    public Texture? GetTexture(int id) => m_Textures.TryGetValue(id, out Texture? t) && IsAlive(t) ? t : null;

    public void SetTextureOffset(string name, Vector2 offset)
    {
        int id = Shader.PropertyToID(name);
        // The tuple is replaced whole, so the current scale is read back first; without an earlier
        // entry that is (1, 1).
        m_TextureTransforms[id] = (offset, GetTextureScale(name));
        version++;
    }

    public void SetTextureScale(string name, Vector2 scale)
    {
        int id = Shader.PropertyToID(name);
        // Mirrors SetTextureOffset: the offset is kept, or starts at (0, 0).
        m_TextureTransforms[id] = (GetTextureOffset(name), scale);
        version++;
    }

    public Vector2 GetTextureOffset(string name) => m_TextureTransforms.TryGetValue(Shader.PropertyToID(name), out var t) ? t.offset : Vector2.zero;
    public Vector2 GetTextureScale(string name) => m_TextureTransforms.TryGetValue(Shader.PropertyToID(name), out var t) ? t.scale : Vector2.one;

    /// <summary>Names of the properties set on this material.</summary>
    public string[] GetPropertyNames()
        => m_Floats.Keys.Concat(m_Colors.Keys).Concat(m_Vectors.Keys).Concat(m_Textures.Keys).Distinct().Select(Shader.PropertyName).ToArray();

    /// <summary>
    /// These four expose the live tables, not snapshots; adding a new property of that type during
    /// enumeration makes the enumerator throw.
    /// </summary>
    public IEnumerable<KeyValuePair<int, float>> Floats => m_Floats;
    public IEnumerable<KeyValuePair<int, Color>> Colors => m_Colors;
    public IEnumerable<KeyValuePair<int, Vector4>> Vectors => m_Vectors;
    /// <summary>
    /// Unlike GetTexture this does not filter, so callers can meet null or destroyed textures.
    /// </summary>
    public IEnumerable<KeyValuePair<int, Texture?>> Textures => m_Textures;

    /// <summary>
    /// Add reports whether the set changed, so enabling a keyword twice raises version once and
    /// causes no needless refresh.
    /// </summary>
    public void EnableKeyword(string keyword) { EnsureAlive(); if (m_Keywords.Add(keyword)) version++; }
    public void DisableKeyword(string keyword) { EnsureAlive(); if (m_Keywords.Remove(keyword)) version++; }
    /// <summary>
    /// A keyword enabled globally on Shader counts too, so DisableKeyword on this material does not
    /// turn that one off.
    /// </summary>
    public bool IsKeywordEnabled(string keyword) => m_Keywords.Contains(keyword) || Shader.IsKeywordEnabled(keyword);

    public string[] shaderKeywords
    {
        get => m_Keywords.ToArray();
        set
        {
            m_Keywords.Clear();
            // Replaces the whole set: null leaves it empty, and duplicates collapse into one.
            foreach (string k in value ?? Array.Empty<string>()) m_Keywords.Add(k);
            version++;
        }
    }

    public void SetOverrideTag(string tag, string value)
    {
        // A null or empty value removes the override, after which GetTag returns its caller's
        // default.
        if (string.IsNullOrEmpty(value)) m_Tags.Remove(tag);
        else m_Tags[tag] = value;
        version++;
    }

    public string GetTag(string tag, bool searchFallbacks, string defaultValue = "")
        => m_Tags.TryGetValue(tag, out string? v) ? v : defaultValue;

    /// <summary>The override tags, for writing material files.</summary>
    internal IEnumerable<KeyValuePair<string, string>> TagsForContent => m_Tags;

    public int passCount => 1;

    /// <summary>Copies every property and keyword of another material (shader and queue stay).</summary>
    public void CopyPropertiesFromMaterial(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        // Clearing first makes this a replacement, not a merge: properties that only this material
        // had are gone. The source must be a different material, because its tables are read after
        // this line.
        m_Floats.Clear(); m_Colors.Clear(); m_Vectors.Clear(); m_Textures.Clear(); m_TextureTransforms.Clear(); m_Keywords.Clear();
        foreach (var kv in source.m_Floats) m_Floats[kv.Key] = kv.Value;
        foreach (var kv in source.m_Colors) m_Colors[kv.Key] = kv.Value;
        foreach (var kv in source.m_Vectors) m_Vectors[kv.Key] = kv.Value;
        foreach (var kv in source.m_Textures) m_Textures[kv.Key] = kv.Value;
        foreach (var kv in source.m_TextureTransforms) m_TextureTransforms[kv.Key] = kv.Value;
        foreach (string k in source.m_Keywords) m_Keywords.Add(k);
        version++;
    }

    /// <summary>
    /// The clone has its own tables but shares the shader and texture references. Its deviceData
    /// starts null, so a device derives its data afresh.
    /// </summary>
    protected internal override EngineObject CloneAsset() => new Material(this);
}
