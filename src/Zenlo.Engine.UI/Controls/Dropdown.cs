/*
 * Keeps a selected index over a list of options, mirrors it in a caption and lets the user change
 * it through a temporary popup. Show clones the template, then clones its toggle item once per
 * option and puts a blocker behind the list. Picking an item runs OnSelectItem, which sets value
 * and calls Hide; a click on the blocker calls Hide alone. m_List and m_Blocker refer to the open
 * popup, and ImmediateDestroyList clears both together.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// Shows the selected option in its caption; a click opens a list cloned from the template (one item per option,
/// from the template's toggle item) above everything, with a full-screen blocker behind it that closes it.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler, ISubmitHandler, ICancelHandler
{
    /// <summary>One option: a text and an optional image.</summary>
    [Serializable]
    public class OptionData
    {
        public string text = "";
        public Sprite? image;

        public OptionData() { }
        public OptionData(string text) => this.text = text;
        public OptionData(string text, Sprite? image) { this.text = text; this.image = image; }
    }

    [SerializeField] private RectTransform? m_Template;
    [SerializeField] private Text? m_CaptionText;
    [SerializeField] private Image? m_CaptionImage;
    [SerializeField] private Text? m_ItemText;
    [SerializeField] private Image? m_ItemImage;
    [SerializeField] private int m_Value;
    [SerializeField] private List<OptionData> m_Options = new();
    [SerializeField] private UIEvent<int> m_OnValueChanged = new();

    private GameObject? m_List;
    private GameObject? m_Blocker;

    public RectTransform? template { get => m_Template; set { m_Template = value; RefreshShownValue(); } }
    public Text? captionText { get => m_CaptionText; set { m_CaptionText = value; RefreshShownValue(); } }
    public Image? captionImage { get => m_CaptionImage; set { m_CaptionImage = value; RefreshShownValue(); } }
    /// <summary>The text inside the template's item that shows each option's text.</summary>
    public Text? itemText { get => m_ItemText; set => m_ItemText = value; }
    public Image? itemImage { get => m_ItemImage; set => m_ItemImage = value; }
    /// <summary>
    /// This is the live list, so code that edits it in place must call RefreshShownValue itself;
    /// only assigning a list refreshes the caption.
    /// </summary>
    public List<OptionData> options { get => m_Options; set { m_Options = value ?? new List<OptionData>(); RefreshShownValue(); } }
    public UIEvent<int> onValueChanged { get => m_OnValueChanged; set => m_OnValueChanged = value ?? new UIEvent<int>(); }

    /// <summary>Whether the list is open.</summary>
    public bool IsExpanded => m_List is not null && IsAlive(m_List);

    public int value { get => m_Value; set => Set(value, true); }

    public void SetValueWithoutNotify(int input) => Set(input, false);

    private void Set(int v, bool sendCallback)
    {
        // With three options, 7 becomes 2 and -1 becomes 0; an empty list gives 0.
        v = m_Options.Count == 0 ? 0 : Math.Clamp(v, 0, m_Options.Count - 1);
        // Compared after clamping: with 2 selected out of three options, setting 9 changes nothing
        // and raises no event.
        if (v == m_Value) return;
        m_Value = v;
        // The caption is updated before the event, so listeners already see the new text.
        RefreshShownValue();
        if (sendCallback) m_OnValueChanged.Invoke(m_Value);
    }

    public void AddOptions(List<OptionData> opts) { m_Options.AddRange(opts); RefreshShownValue(); }
    public void AddOptions(List<string> opts) { foreach (string s in opts) m_Options.Add(new OptionData(s)); RefreshShownValue(); }
    public void AddOptions(List<Sprite> opts) { foreach (Sprite s in opts) m_Options.Add(new OptionData("", s)); RefreshShownValue(); }
    /// <summary>
    /// The index is reset directly and not through Set, so onValueChanged is not raised.
    /// </summary>
    public void ClearOptions() { m_Options.Clear(); m_Value = 0; RefreshShownValue(); }

    /// <summary>Shows the selected option in the caption.</summary>
    public void RefreshShownValue()
    {
        // Clamped again because the list may have shrunk without passing through Set; m_Value
        // itself is left as it is.
        OptionData? data = m_Options.Count > 0 ? m_Options[Math.Clamp(m_Value, 0, m_Options.Count - 1)] : null;
        if (m_CaptionText is { IsDestroyed: false } t) t.text = data?.text ?? "";
        if (m_CaptionImage is { IsDestroyed: false } img)
        {
            img.sprite = data?.image;
            // An image without a sprite would draw a plain rectangle, so it is switched off.
            img.enabled = data?.image is not null;
        }
    }

    protected override void Start()
    {
        if (m_Template is not null) m_Template.gameObject.SetActive(false);
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        // Closes the popup without Hide, which is also the path that may select the dropdown.
        ImmediateDestroyList();
        base.OnDisable();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) Show();
    }

    public virtual void OnSubmit(BaseEventData eventData) => Show();
    public virtual void OnCancel(BaseEventData eventData) => Hide();

    /// <summary>Opens the list.</summary>
    public void Show()
    {
        if (!IsActive() || !IsInteractable() || IsExpanded || m_Template is null) return;
        Canvas? root = Canvas.FindEnabledCanvas(transform)?.rootCanvas;
        if (root is null) return;
        // The argument includes inactive children, needed because the template is normally
        // inactive.
        Toggle? itemToggle = m_Template.GetComponentInChildren<Toggle>(true);
        if (itemToggle is null)
        {
            Log.Error("The dropdown template must have a child item with a Toggle component serving as the item.");
            return;
        }
        // Clones hold copies of the template's objects, so the text and image are remembered as
        // name paths below the item and looked up again in each clone. An empty path means the
        // item itself; null means the target is not under the item, and that part is then not
        // filled.
        string? textPath = m_ItemText is null ? null : RelativePath(itemToggle.transform, m_ItemText.transform);
        string? imagePath = m_ItemImage is null ? null : RelativePath(itemToggle.transform, m_ItemImage.transform);
        string itemPath = RelativePath(m_Template, itemToggle.transform) ?? "";

        GameObject list = Instantiate(m_Template.gameObject, m_Template.parent, false);
        list.name = "Dropdown List";
        m_List = list;
        Canvas listCanvas = list.GetComponent<Canvas>() ?? list.AddComponent<Canvas>();
        listCanvas.overrideSorting = true;
        // One above the blocker's 29999, so the items receive clicks before the blocker does.
        listCanvas.sortingOrder = 30000;
        if (list.GetComponent<GraphicRaycaster>() is null) list.AddComponent<GraphicRaycaster>();
        if (list.GetComponent<CanvasGroup>() is null) list.AddComponent<CanvasGroup>();
        list.SetActive(true);

        Transform? item = itemPath.Length == 0 ? list.transform : list.transform.Find(itemPath);
        if (item is not RectTransform itemRect || item.parent is not RectTransform content) { ImmediateDestroyList(); return; }
        // The copied item remains in the list as the hidden source of the rows, so each clone made
        // from it has to be activated.
        item.gameObject.SetActive(false);
        float itemHeight = itemRect.rect.height;
        for (int i = 0; i < m_Options.Count; i++)
        {
            // The listener below captures this copy. A for loop has a single i, so capturing that
            // would make every row report the final count.
            int index = i;
            GameObject clone = Instantiate(item.gameObject, content, false);
            clone.name = $"Item {i}: {m_Options[i].text}";
            clone.SetActive(true);
            var rt = (RectTransform)clone.transform;
            // Moves anchors and pivot to the content's top edge so that y is the distance from
            // there: with a height of 20 the rows sit at 0, -20 and -40.
            rt.anchorMin = new Vector2(rt.anchorMin.x, 1f);
            rt.anchorMax = new Vector2(rt.anchorMax.x, 1f);
            rt.pivot = new Vector2(rt.pivot.x, 1f);
            rt.anchoredPosition = new Vector2(rt.anchoredPosition.x, -i * itemHeight);
            if (textPath is not null && (textPath.Length == 0 ? clone.transform : clone.transform.Find(textPath))?.GetComponent<Text>() is { } t) t.text = m_Options[i].text;
            if (imagePath is not null && (imagePath.Length == 0 ? clone.transform : clone.transform.Find(imagePath))?.GetComponent<Image>() is { } img)
            {
                img.sprite = m_Options[i].image;
                img.enabled = m_Options[i].image is not null;
            }
            Toggle toggle = clone.GetComponent<Toggle>()!;
            // Set silently and before the listener is attached, so opening the list does not count
            // as a choice.
            toggle.SetIsOnWithoutNotify(i == m_Value);
            // The new toggle state is ignored: clicking the selected row turns it off, yet still
            // picks that index and closes the list.
            toggle.onValueChanged.AddListener(_ => OnSelectItem(index));
        }
        content.sizeDelta = new Vector2(content.sizeDelta.x, m_Options.Count * itemHeight);
        m_Blocker = CreateBlocker(root);
    }

    private GameObject CreateBlocker(Canvas root)
    {
        GameObject blocker = UIObjects.Create("Blocker", root.transform);
        blocker.Rect().Stretch();
        Canvas c = blocker.AddComponent<Canvas>();
        c.overrideSorting = true;
        c.sortingOrder = 29999;
        blocker.AddComponent<GraphicRaycaster>();
        // The raycaster needs a graphic to hit, so the blocker carries a fully transparent one.
        blocker.AddComponent<Image>().color = Color.clear;
        blocker.AddComponent<Button>().onClick.AddListener(Hide);
        return blocker;
    }

    private void OnSelectItem(int index)
    {
        // Listeners of onValueChanged run while the list is still open. Picking the current index
        // raises nothing and only closes.
        value = index;
        Hide();
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        // A leftover blocker is enough to continue, so it is removed even if the list is already
        // gone.
        if (!IsExpanded && m_Blocker is null) return;
        ImmediateDestroyList();
        if (IsActive()) Select();
    }

    private void ImmediateDestroyList()
    {
        // Hidden at once, destroyed at the end of the frame (the click that closed it is still being delivered).
        if (m_List is not null && IsAlive(m_List)) { m_List.SetActive(false); Destroy(m_List); }
        if (m_Blocker is not null && IsAlive(m_Blocker)) { m_Blocker.SetActive(false); Destroy(m_Blocker); }
        // Cleared although destruction is deferred, so IsExpanded turns false at once and Show can
        // open a new list in the same frame.
        m_List = null;
        m_Blocker = null;
    }

    private static string? RelativePath(Transform root, Transform target)
    {
        var parts = new List<string>();
        // Collects names upwards from the target, then reverses them; for the default template the
        // item's path is "Viewport/Content/Item".
        for (Transform? t = target; t is not null; t = t.parent)
        {
            if (ReferenceEquals(t, root)) { parts.Reverse(); return string.Join("/", parts); }
            parts.Add(t.gameObject.name);
        }
        return null;
    }
}
