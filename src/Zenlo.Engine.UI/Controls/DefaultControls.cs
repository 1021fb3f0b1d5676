/*
 * Assembles object trees for the standard controls. Each Create method makes its root with
 * Element, adds child objects, gives them graphics through AddImage and AddText, and then hands
 * the parts to the control component before returning the root. Inner parts are mostly placed by
 * anchors and offsets from their parent, so they follow when the root is resized. The dropdown
 * tree also has to match what Dropdown.Show looks for: a template with a Toggle item below it.
 */
namespace Zenlo.Engine.UI;

/// <summary>Builds ready-to-use control hierarchies (the objects, graphics and wiring each control needs).</summary>
public static class DefaultControls
{
    private static readonly Color s_Panel = new(1f, 1f, 1f, 0.39f);
    /// <summary>
    /// Channels run from 0 to 1, so 50/255 is about 0.196, a dark grey. AddText gives it to every
    /// label, and the input placeholder reuses its channels at half alpha.
    /// </summary>
    private static readonly Color s_Text = new(50f / 255f, 50f / 255f, 50f / 255f, 1f);

    /// <summary>Sprites the controls use; any may be left empty (plain rectangles are drawn).</summary>
    public struct Resources
    {
        public Sprite? standard, background, inputField, knob, checkmark, dropdown, mask;
    }

    private static GameObject Element(string name, Transform? parent, Vector2 size)
    {
        GameObject go = UIObjects.Create(name, parent);
        // sizeDelta is the real size only while the anchors coincide. On stretched anchors it is
        // added to the anchored span, which is why stretched parts are created with a size of
        // zero.
        go.Rect().sizeDelta = size;
        return go;
    }

    private static Image AddImage(GameObject go, Sprite? sprite, Color color, bool sliced = true)
    {
        Image img = go.AddComponent<Image>();
        img.sprite = sprite;
        img.color = color;
        // Slicing needs a border to cut along, so a missing sprite or one with a zero border keeps
        // the image's default type.
        if (sliced && sprite is not null && sprite.border.sqrMagnitude > 0f) img.type = Image.Type.Sliced;
        return img;
    }

    private static Text AddText(GameObject go, string text, TextAnchor align = TextAnchor.MiddleCenter, int size = 14)
    {
        Text t = go.AddComponent<Text>();
        t.text = text;
        t.color = s_Text;
        t.alignment = align;
        t.fontSize = size;
        return t;
    }

    public static GameObject CreatePanel(Resources res, Transform? parent = null)
    {
        GameObject go = Element("Panel", parent, Vector2.zero);
        // The zero size passed above is only a starting value; Stretch lays the panel out against
        // its parent.
        go.Rect().Stretch();
        AddImage(go, res.background, s_Panel);
        return go;
    }

    public static GameObject CreateImage(Resources res, Transform? parent = null)
    {
        GameObject go = Element("Image", parent, new Vector2(100, 100));
        // Passing false keeps the image unsliced even when the sprite has a border.
        AddImage(go, res.standard, Color.white, false);
        return go;
    }

    public static GameObject CreateRawImage(Transform? parent = null)
    {
        GameObject go = Element("RawImage", parent, new Vector2(100, 100));
        go.AddComponent<RawImage>();
        return go;
    }

    public static GameObject CreateText(string text = "New Text", Transform? parent = null)
    {
        GameObject go = Element("Text", parent, new Vector2(160, 30));
        AddText(go, text, TextAnchor.UpperLeft);
        return go;
    }

    public static GameObject CreateButton(Resources res, string label = "Button", Transform? parent = null)
    {
        GameObject go = Element("Button", parent, new Vector2(160, 30));
        Image bg = AddImage(go, res.standard, Color.white);
        // The background sits on the button's own object and is its target graphic, so state tints
        // act on it and not on the label.
        go.AddComponent<Button>().targetGraphic = bg;
        GameObject text = Element("Text", go.transform, Vector2.zero);
        text.Rect().Stretch();
        AddText(text, label);
        return go;
    }

    public static GameObject CreateToggle(Resources res, string label = "Toggle", Transform? parent = null)
    {
        GameObject go = Element("Toggle", parent, new Vector2(160, 20));
        Toggle toggle = go.AddComponent<Toggle>();
        toggle.isOn = true;
        GameObject bg = Element("Background", go.transform, new Vector2(20, 20));
        RectTransform bgr = bg.Rect();
        // Anchors and pivot share the top left corner, so the box keeps its 20 by 20 size there
        // however large the toggle becomes.
        bgr.anchorMin = bgr.anchorMax = new Vector2(0f, 1f);
        bgr.pivot = new Vector2(0f, 1f);
        Image bgImg = AddImage(bg, res.standard, Color.white);
        // A 14 unit mark centred in the 20 unit box leaves 3 units on each side.
        GameObject check = Element("Checkmark", bg.transform, new Vector2(14, 14));
        Image checkImg = AddImage(check, res.checkmark, new Color(0.2f, 0.2f, 0.2f, 1f), false);
        GameObject label_ = Element("Label", go.transform, Vector2.zero);
        RectTransform lr = label_.Rect();
        lr.anchorMin = Vector2.zero; lr.anchorMax = Vector2.one;
        // The label starts at 23, which clears the 20 unit box by 3. In the default 160 by 20 root
        // it is 160 - 23 - 5 = 132 wide and 20 - 1 - 2 = 17 high.
        lr.offsetMin = new Vector2(23, 1); lr.offsetMax = new Vector2(-5, -2);
        AddText(label_, label, TextAnchor.MiddleLeft);
        // The two references differ in role: the box takes the state tint, while the check mark is
        // the graphic that shows whether the toggle is on.
        toggle.targetGraphic = bgImg;
        toggle.graphic = checkImg;
        return go;
    }

    public static GameObject CreateSlider(Resources res, Transform? parent = null)
    {
        GameObject go = Element("Slider", parent, new Vector2(160, 20));
        GameObject bg = Element("Background", go.transform, Vector2.zero);
        RectTransform bgr = bg.Rect();
        // The bar takes the middle half of the height, 10 of the default 20 units, and the full
        // width.
        bgr.anchorMin = new Vector2(0f, 0.25f); bgr.anchorMax = new Vector2(1f, 0.75f); bgr.sizeDelta = Vector2.zero;
        AddImage(bg, res.background, new Color(0.8f, 0.8f, 0.8f, 1f));
        GameObject fillArea = Element("Fill Area", go.transform, Vector2.zero);
        RectTransform far = fillArea.Rect();
        far.anchorMin = new Vector2(0f, 0.25f); far.anchorMax = new Vector2(1f, 0.75f);
        // At the default width of 160 the fill area runs from 5 to 145, so it is 140 wide.
        far.offsetMin = new Vector2(5, 0); far.offsetMax = new Vector2(-15, 0);
        GameObject fill = Element("Fill", fillArea.transform, new Vector2(10, 0));
        AddImage(fill, res.standard, new Color(0.4f, 0.6f, 1f, 1f));
        GameObject handleArea = Element("Handle Slide Area", go.transform, Vector2.zero);
        RectTransform har = handleArea.Rect();
        har.anchorMin = Vector2.zero; har.anchorMax = Vector2.one;
        // The inset of 10 is half the handle's width of 20, so a handle centred on either end of
        // the area, at 10 or 150, still lies within the slider's 0 to 160.
        har.offsetMin = new Vector2(10, 0); har.offsetMax = new Vector2(-10, 0);
        GameObject handle = Element("Handle", handleArea.transform, new Vector2(20, 0));
        Image handleImg = AddImage(handle, res.knob, Color.white, false);
        Slider slider = go.AddComponent<Slider>();
        // Both rects already sit inside their area objects when the slider receives them.
        slider.fillRect = fill.Rect();
        slider.handleRect = handle.Rect();
        slider.targetGraphic = handleImg;
        return go;
    }

    public static GameObject CreateScrollbar(Resources res, Transform? parent = null)
    {
        GameObject go = Element("Scrollbar", parent, new Vector2(160, 20));
        AddImage(go, res.background, new Color(0.8f, 0.8f, 0.8f, 1f));
        GameObject area = Element("Sliding Area", go.transform, Vector2.zero);
        RectTransform ar = area.Rect();
        ar.anchorMin = Vector2.zero; ar.anchorMax = Vector2.one;
        // With the default 160 by 20 root, these insets leave an area 140 wide and 0 high. The
        // handle's own 20 by 20 sizeDelta makes up for it, adding 10 on each side of whatever span
        // its anchors cover.
        ar.offsetMin = new Vector2(10, 10); ar.offsetMax = new Vector2(-10, -10);
        GameObject handle = Element("Handle", area.transform, Vector2.zero);
        RectTransform hr = handle.Rect();
        hr.sizeDelta = new Vector2(20, 20);
        Image img = AddImage(handle, res.standard, Color.white);
        Scrollbar bar = go.AddComponent<Scrollbar>();
        bar.handleRect = hr;
        bar.targetGraphic = img;
        return go;
    }

    public static GameObject CreateInputField(Resources res, string placeholder = "Enter text...", Transform? parent = null)
    {
        GameObject go = Element("InputField", parent, new Vector2(160, 30));
        Image bg = AddImage(go, res.inputField, Color.white);
        InputField field = go.AddComponent<InputField>();
        field.targetGraphic = bg;
        GameObject ph = Element("Placeholder", go.transform, Vector2.zero);
        RectTransform pr = ph.Rect();
        pr.anchorMin = Vector2.zero; pr.anchorMax = Vector2.one;
        // Leaves 140 by 17 units inside the default 160 by 30 field. The typed text below uses the
        // same offsets and alignment, so both begin at the same spot; change them together.
        pr.offsetMin = new Vector2(10, 6); pr.offsetMax = new Vector2(-10, -7);
        Text pt = AddText(ph, placeholder, TextAnchor.UpperLeft);
        pt.fontStyle = FontStyle.Italic;
        pt.color = new Color(s_Text.r, s_Text.g, s_Text.b, 0.5f);
        GameObject text = Element("Text", go.transform, Vector2.zero);
        RectTransform tr = text.Rect();
        tr.anchorMin = Vector2.zero; tr.anchorMax = Vector2.one;
        tr.offsetMin = new Vector2(10, 6); tr.offsetMax = new Vector2(-10, -7);
        Text t = AddText(text, "", TextAnchor.UpperLeft);
        // Tags typed by the user must appear as typed. InputField.UpdateLabel sets this again on
        // each refresh.
        t.supportRichText = false;
        field.textComponent = t;
        field.placeholder = pt;
        return go;
    }

    /// <summary>A scroll view: viewport with a rectangular mask, content, and two scrollbars.</summary>
    public static GameObject CreateScrollView(Resources res, Transform? parent = null)
    {
        GameObject go = Element("Scroll View", parent, new Vector2(200, 200));
        AddImage(go, res.background, s_Panel);
        ScrollRect scroll = go.AddComponent<ScrollRect>();
        GameObject viewport = Element("Viewport", go.transform, Vector2.zero);
        viewport.Rect().Stretch();
        // A top left pivot matches the content's, so both measure from the same corner.
        viewport.Rect().pivot = new Vector2(0f, 1f);
        viewport.AddComponent<RectMask2D>();
        GameObject content = Element("Content", viewport.transform, new Vector2(0, 300));
        RectTransform cr = content.Rect();
        // The content spans the viewport's width and hangs from its top edge. With a sizeDelta of
        // 0 by 300 it is as wide as the viewport and 300 high, which leaves 100 units to scroll in
        // the default 200.
        cr.anchorMin = new Vector2(0f, 1f); cr.anchorMax = new Vector2(1f, 1f); cr.pivot = new Vector2(0f, 1f);
        cr.sizeDelta = new Vector2(0, 300);
        scroll.content = cr;
        scroll.viewport = viewport.Rect();
        return go;
    }

    /// <summary>A dropdown with a caption, an arrow and a template list of toggle items in a scroll view.</summary>
    public static GameObject CreateDropdown(Resources res, Transform? parent = null)
    {
        GameObject go = Element("Dropdown", parent, new Vector2(160, 30));
        Image bg = AddImage(go, res.standard, Color.white);
        Dropdown dropdown = go.AddComponent<Dropdown>();
        dropdown.targetGraphic = bg;
        GameObject label = Element("Label", go.transform, Vector2.zero);
        RectTransform lr = label.Rect();
        lr.anchorMin = Vector2.zero; lr.anchorMax = Vector2.one;
        // At the default 160 by 30 the caption gets 160 - 10 - 25 = 125 by 17 units.
        lr.offsetMin = new Vector2(10, 6); lr.offsetMax = new Vector2(-25, -7);
        Text caption = AddText(label, "", TextAnchor.MiddleLeft);

        GameObject templ = Element("Template", go.transform, new Vector2(0, 150));
        RectTransform tr = templ.Rect();
        // Anchored along the control's bottom edge with the pivot on its own top, the list opens
        // downwards. The y position of 2 lifts it to overlap the control by 2 units.
        tr.anchorMin = Vector2.zero; tr.anchorMax = new Vector2(1f, 0f); tr.pivot = new Vector2(0.5f, 1f);
        tr.anchoredPosition = new Vector2(0, 2);
        tr.sizeDelta = new Vector2(0, 150);
        AddImage(templ, res.background, Color.white);
        ScrollRect scroll = templ.AddComponent<ScrollRect>();
        // Options form a single column, so only vertical scrolling is left on.
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        GameObject viewport = Element("Viewport", templ.transform, Vector2.zero);
        viewport.Rect().Stretch();
        viewport.Rect().pivot = new Vector2(0f, 1f);
        viewport.AddComponent<RectMask2D>();
        GameObject content = Element("Content", viewport.transform, new Vector2(0, 28));
        RectTransform cr = content.Rect();
        cr.anchorMin = new Vector2(0f, 1f); cr.anchorMax = new Vector2(1f, 1f); cr.pivot = new Vector2(0.5f, 1f);
        // A height for the template only: Dropdown.Show replaces it with the option count times
        // the item height, for example 3 * 20 = 60.
        cr.sizeDelta = new Vector2(0, 28);
        scroll.content = cr;
        scroll.viewport = viewport.Rect();

        GameObject item = Element("Item", content.transform, new Vector2(0, 20));
        RectTransform ir = item.Rect();
        // The height of 20 matters beyond this item: Dropdown.Show measures it and uses it as the
        // distance between rows. The vertical anchors do not survive, since each clone is moved to
        // the top edge.
        ir.anchorMin = new Vector2(0f, 0.5f); ir.anchorMax = new Vector2(1f, 0.5f); ir.sizeDelta = new Vector2(0, 20);
        // Dropdown.Show finds the item by searching the template for a Toggle, and fails with an
        // error if there is none.
        Toggle itemToggle = item.AddComponent<Toggle>();
        GameObject itemBg = Element("Item Background", item.transform, Vector2.zero);
        itemBg.Rect().Stretch();
        Image itemBgImg = AddImage(itemBg, null, new Color(0.96f, 0.96f, 0.96f, 1f));
        GameObject check = Element("Item Checkmark", item.transform, new Vector2(20, 20));
        RectTransform ckr = check.Rect();
        // Centred at 10 from the left, the 20 unit mark covers 0 to 20, and the item label starts
        // at 20.
        ckr.anchorMin = new Vector2(0f, 0.5f); ckr.anchorMax = new Vector2(0f, 0.5f); ckr.anchoredPosition = new Vector2(10, 0);
        Image checkImg = AddImage(check, res.checkmark, new Color(0.2f, 0.2f, 0.2f, 1f), false);
        GameObject itemLabel = Element("Item Label", item.transform, Vector2.zero);
        RectTransform ilr = itemLabel.Rect();
        ilr.anchorMin = Vector2.zero; ilr.anchorMax = Vector2.one;
        ilr.offsetMin = new Vector2(20, 1); ilr.offsetMax = new Vector2(-10, -2);
        Text itemText = AddText(itemLabel, "Option", TextAnchor.MiddleLeft);
        itemToggle.targetGraphic = itemBgImg;
        itemToggle.graphic = checkImg;
        itemToggle.isOn = true;

        // The template is only a source for clones; Dropdown.Show activates the copy and leaves
        // this object inactive.
        templ.SetActive(false);
        // These setters refresh the caption while the option list is still empty, so it stays
        // blank until the refresh at the end.
        dropdown.template = tr;
        dropdown.captionText = caption;
        dropdown.itemText = itemText;
        dropdown.options.Add(new Dropdown.OptionData("Option A"));
        dropdown.options.Add(new Dropdown.OptionData("Option B"));
        dropdown.options.Add(new Dropdown.OptionData("Option C"));
        // Adding to the list directly does not update the caption. This call does, and with the
        // index at 0 it shows "Option A".
        dropdown.RefreshShownValue();
        return go;
    }
}
