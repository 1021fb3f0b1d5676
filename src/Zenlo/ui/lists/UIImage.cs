/*
 * Keeps an image's sprite in step with an atlas and a sprite name. Changing either one runs
 * UpdateSprite, which looks the name up through the atlas and its replacements, and clears the
 * sprite when there is nothing to look up.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>An image that takes its sprite by name from a <see cref="UIAtlas"/>.</summary>
[Zenlo.Lua.LuaExport]
public class UIImage : Image
{
    [SerializeField] protected UIAtlas? m_Atlas;
    [SerializeField] protected string m_SpriteName = "";
    [SerializeField] protected bool m_ForceNativeSize;

    public UIAtlas? atlas
    {
        get => m_Atlas;
        set
        {
            // Assigning the same atlas again does no lookup; after its contents change, call
            // UpdateSprite directly.
            if (ReferenceEquals(m_Atlas, value)) return;
            m_Atlas = value;
            UpdateSprite();
        }
    }

    public string spriteName
    {
        get => m_SpriteName;
        set
        {
            value ??= "";
            if (m_SpriteName == value) return;
            m_SpriteName = value;
            UpdateSprite();
        }
    }

    /// <summary>
    /// Setting this does not resize anything by itself; it is read at the next UpdateSprite.
    /// </summary>
    public bool forceNativeSize { get => m_ForceNativeSize; set => m_ForceNativeSize = value; }

    protected override void Awake()
    {
        base.Awake();
        // With no atlas or no name the lookup is skipped, so a sprite assigned directly is not
        // cleared on waking.
        if (m_Atlas is not null && m_SpriteName.Length > 0) UpdateSprite();
    }

    public virtual void UpdateSprite()
    {
        if (m_Atlas is not { IsDestroyed: false } a || string.IsNullOrEmpty(m_SpriteName))
        {
            sprite = null;
            return;
        }
        Sprite? s = a.GetSprite(m_SpriteName);
        sprite = s;
        if (m_ForceNativeSize && s is not null) SetNativeSize();
    }
}
