/*
 * Switches a button's named child images and texts between normal, pressed and disabled looks.
 * Awake finds the parts and hooks pointer up and down, which swap the normal and pressed looks
 * while the button is interactable. Update polls the button and is the path into and out of the
 * disabled look, so SetInteractable only sets the button's flag.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// Pressed and disabled looks of a button from named parts: images "Image_Normal"/"Image_Disabled" and texts
/// "Text_Normal"/"Text_Press"/"Text_Disabled". Follows the button's interactable flag every frame.
/// </summary>
[Zenlo.Lua.LuaExport]
public class ButtonEffect : Behaviour
{
    [NonSerialized] private Button? m_button;
    [NonSerialized] private Image? m_normalImage, m_disabledImage;
    [NonSerialized] private Text? m_normaltext, m_presstext, m_disabledtext;
    public string label = "";
    /// <summary>
    /// Last state Update saw. Starting at true matches the normal look Awake shows, so a button
    /// that begins disabled changes on its first Update.
    /// </summary>
    [NonSerialized] private bool m_isInteractable = true;
    [NonSerialized] private bool m_init;
    private UIEventListener.VoidDelegate? m_OnUp, m_OnDown;

    protected override void Awake()
    {
        m_button = GetComponent<Button>();
        FindParts();
        if (m_disabledImage is { } d) d.raycastTarget = false;
        m_init = true;
        Show("Normal");
        UIEventListener listener = UIEventListener.Get(gameObject);
        // A release after the button was disabled mid-press is ignored, so the disabled look
        // stays.
        listener.onUp = m_OnUp ??= _ => { if (m_isInteractable) Show("Normal"); };
        listener.onDown = m_OnDown ??= _ => { if (m_isInteractable) Show("Pressed"); };
    }

    private void FindParts()
    {
        m_normalImage = gameObject.FindCompInChild<Image>("Image_Normal");
        m_disabledImage = gameObject.FindCompInChild<Image>("Image_Disabled");
        m_normaltext = gameObject.FindCompInChild<Text>("Text_Normal");
        m_presstext = gameObject.FindCompInChild<Text>("Text_Press");
        m_disabledtext = gameObject.FindCompInChild<Text>("Text_Disabled");
    }

    private void Show(string s)
    {
        SetActive(m_normaltext, s == "Normal");
        SetActive(m_presstext, s == "Pressed");
        SetActive(m_disabledtext, s == "Disabled");
        // Pressed has no image of its own: the normal image stays on and only the text changes.
        SetActive(m_normalImage, s != "Disabled");
        SetActive(m_disabledImage, s == "Disabled");
    }

    private static void SetActive(Component? c, bool on)
    {
        if (c is { IsDestroyed: false } && c.gameObject.activeSelf != on) c.gameObject.SetActive(on);
    }

    protected override void Update()
    {
        if (m_button is not { IsDestroyed: false } b) return;
        bool interactable = b.IsInteractable();
        if (interactable == m_isInteractable) return;
        m_isInteractable = interactable;
        Show(interactable ? "Normal" : "Disabled");
    }

    public void SetLabel(string text)
    {
        // Before Awake the parts are not looked up yet, so a label set that early finds them here.
        if (!m_init) FindParts();
        label = text ?? "";
        if (m_normaltext is { } a) a.text = label;
        if (m_presstext is { } b) b.text = label;
        if (m_disabledtext is { } c) c.text = label;
    }

    public void SetInteractable(bool interactable)
    {
        if (m_button is { IsDestroyed: false } b) b.interactable = interactable;
    }
}
