/*
 * Turns focus, pointer and key events into edits of the field's text. Selecting, clicking or
 * submitting leads to ActivateInputField, which saves the text for cancelling; while m_AllowInput
 * is set, OnUpdateSelected reads the frame's keys and typed characters. Arrow, Home and End keys
 * go through MoveTo, typed and pasted characters through Append, and the changed text is handed to
 * SetText. Escape or a submitting Enter goes through EndEditing to DeactivateInputField, which
 * raises onEndEdit.
 */
namespace Zenlo.Engine.UI;

public partial class InputField
{
    /// <summary>Focuses the field: typing goes to it from the next frame.</summary>
    public void ActivateInputField()
    {
        // The m_AllowInput test makes a repeated call do nothing: a click on a focused field must
        // not replace m_OriginalText with half-edited text, or Escape would restore the wrong one.
        if (!IsActive() || !IsInteractable() || m_TextComponent is null || m_AllowInput) return;
        m_AllowInput = true;
        m_WasCanceled = false;
        m_OriginalText = m_Text;
        if (m_OnFocusSelectAll) SelectAll();
        else m_CaretPosition = m_SelectAnchor = m_Text.Length;
        ResetBlink();
        UpdateLabel();
    }

    /// <summary>Ends editing: <see cref="onEndEdit"/> gets the text (the text before editing when it was cancelled).</summary>
    public void DeactivateInputField()
    {
        if (!m_AllowInput) return;
        // Cleared before any event is raised, so a listener that calls this method again returns
        // at the first line instead of raising onEndEdit twice.
        m_AllowInput = false;
        // m_WasCanceled stays set until the next activation, so an onEndEdit listener can still
        // read wasCanceled. Restoring raises onValueChanged if the text differs.
        if (m_WasCanceled) SetText(m_OriginalText, true);
        m_SelectAnchor = m_CaretPosition;
        UpdateLabel();
        m_OnEndEdit.Invoke(m_Text);
    }

    public void SelectAll()
    {
        m_SelectAnchor = 0;
        m_CaretPosition = m_Text.Length;
        MarkCaretDirty();
    }

    public void MoveTextEnd(bool shift) => MoveTo(m_Text.Length, shift);
    public void MoveTextStart(bool shift) => MoveTo(0, shift);

    /// <summary>Shows the current text in the text component again.</summary>
    public void ForceLabelUpdate() => UpdateLabel();

    private void MoveTo(int pos, bool shift)
    {
        m_CaretPosition = Math.Clamp(pos, 0, m_Text.Length);
        // Without shift the anchor follows and the selection collapses; with shift it stays put.
        // From caret 3 and anchor 3, shift and right arrow give caret 4, anchor 3: one character
        // selected.
        if (!shift) m_SelectAnchor = m_CaretPosition;
        ResetBlink();
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    protected override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // Read before the base call, which may focus the field: the press that brings focus must
        // leave the select-all in place, while a later press moves the caret.
        bool wasFocused = m_AllowInput;
        base.OnPointerDown(eventData);
        if (!wasFocused && m_OnFocusSelectAll) return;
        if (m_AllowInput) MoveTo(IndexAt(eventData.position, eventData.pressEventCamera), false);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) ActivateInputField();
    }

    public virtual void OnBeginDrag(PointerEventData eventData) { }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!m_AllowInput || eventData.button != PointerEventData.InputButton.Left) return;
        m_CaretPosition = IndexAt(eventData.position, eventData.pressEventCamera);
        MarkCaretDirty();
    }

    public virtual void OnEndDrag(PointerEventData eventData) { }

    public virtual void OnSubmit(BaseEventData eventData)
    {
        if (!IsActive() || !IsInteractable()) return;
        if (!m_AllowInput) ActivateInputField();
    }

    /// <summary>Reads this frame's keys and typed text while focused.</summary>
    public virtual void OnUpdateSelected(BaseEventData eventData)
    {
        if (!m_AllowInput) return;
        InputState i = World.Current.Input;
        bool ctrl = i.GetKey(KeyCode.LeftControl) || i.GetKey(KeyCode.RightControl);
        bool shift = i.GetKey(KeyCode.LeftShift) || i.GetKey(KeyCode.RightShift);
        // The flag must be set before EndEditing, because DeactivateInputField reads it to decide
        // whether to restore m_OriginalText.
        if (i.GetKeyDown(KeyCode.Escape)) { m_WasCanceled = true; EndEditing(); eventData.Use(); return; }
        if (i.GetKeyDown(KeyCode.Return) || i.GetKeyDown(KeyCode.KeypadEnter))
        {
            // Only this line type takes Enter as text and goes on with the other keys; the others
            // raise onSubmit while still focused, then end editing and return.
            if (m_LineType == LineType.MultiLineNewline) Insert("\n");
            else
            {
                m_OnSubmit.Invoke(m_Text);
                EndEditing();
                eventData.Use();
                return;
            }
        }
        if (i.GetKeyDown(KeyCode.Backspace)) Backspace();
        if (i.GetKeyDown(KeyCode.Delete)) ForwardDelete();
        // Without shift an arrow first collapses a selection to its edge on that side: with 2 to 5
        // selected, left goes to 2 and right to 5.
        if (i.GetKeyDown(KeyCode.LeftArrow)) MoveTo(hasTextSelection && !shift ? Math.Min(m_CaretPosition, m_SelectAnchor) : m_CaretPosition - 1, shift);
        if (i.GetKeyDown(KeyCode.RightArrow)) MoveTo(hasTextSelection && !shift ? Math.Max(m_CaretPosition, m_SelectAnchor) : m_CaretPosition + 1, shift);
        if (i.GetKeyDown(KeyCode.Home)) MoveTextStart(shift);
        if (i.GetKeyDown(KeyCode.End)) MoveTextEnd(shift);
        if (ctrl && i.GetKeyDown(KeyCode.A)) SelectAll();
        if (ctrl && (i.GetKeyDown(KeyCode.C) || i.GetKeyDown(KeyCode.X)) && hasTextSelection && m_InputType != InputType.Password)
        {
            clipboard = SelectedText();
            if (i.GetKeyDown(KeyCode.X) && !m_ReadOnly) DeleteSelection(true);
        }
        if (ctrl && i.GetKeyDown(KeyCode.V)) Insert(clipboard);
        if (!ctrl)
        {
            foreach (char c in i.inputString)
            {
                // Control characters arrive as keys (handled above).
                if (char.IsControl(c)) continue;
                Append(c);
            }
        }
        eventData.Use();
    }

    private void EndEditing()
    {
        // When the event system has this object selected, clearing the selection is what brings
        // OnDeselect and so DeactivateInputField; otherwise no such event would come, and the call
        // is made directly.
        if (EventSystem.current is { } es && ReferenceEquals(es.currentSelectedGameObject, gameObject)) es.SetSelectedGameObject(null);
        else DeactivateInputField();
    }

    private string SelectedText()
    {
        int a = Math.Min(m_CaretPosition, m_SelectAnchor), b = Math.Max(m_CaretPosition, m_SelectAnchor);
        return m_Text.Substring(a, b - a);
    }

    private void DeleteSelection(bool notify)
    {
        int a = Math.Min(m_CaretPosition, m_SelectAnchor), b = Math.Max(m_CaretPosition, m_SelectAnchor);
        string t = m_Text.Remove(a, b - a);
        m_CaretPosition = m_SelectAnchor = a;
        if (notify) SetText(t, true);
        else m_Text = t;
    }

    private void Backspace()
    {
        if (m_ReadOnly) return;
        if (hasTextSelection) { DeleteSelection(true); return; }
        if (m_CaretPosition == 0) return;
        // A surrogate pair is removed whole: with 'a' and a two-unit emoji, caret 3, the low
        // surrogate at index 2 gives len 2 and at 1, leaving "a".
        int len = m_CaretPosition >= 2 && char.IsLowSurrogate(m_Text[m_CaretPosition - 1]) ? 2 : 1;
        int at = m_CaretPosition - len;
        m_CaretPosition = m_SelectAnchor = at;
        SetText(m_Text.Remove(at, len), true);
        ResetBlink();
    }

    private void ForwardDelete()
    {
        if (m_ReadOnly) return;
        if (hasTextSelection) { DeleteSelection(true); return; }
        if (m_CaretPosition >= m_Text.Length) return;
        int len = char.IsHighSurrogate(m_Text[m_CaretPosition]) && m_CaretPosition + 1 < m_Text.Length ? 2 : 1;
        SetText(m_Text.Remove(m_CaretPosition, len), true);
        ResetBlink();
    }

    /// <summary>Types one character at the caret (replacing the selection), after validation and the limit.</summary>
    protected virtual void Append(char input)
    {
        if (m_ReadOnly) return;
        int a = Math.Min(m_CaretPosition, m_SelectAnchor), b = Math.Max(m_CaretPosition, m_SelectAnchor);
        // The character is judged against the text without the selection, so typing over a
        // selection works even at the limit. With "hello" and 1 to 4 selected, 'a' meets "ho" at
        // index 1 and gives "hao", caret 2. A refused character returns before anything changes,
        // so the selection survives.
        string without = m_Text.Remove(a, b - a);
        // A custom callback takes the place of Validate here, though SetText still runs Validate
        // over the whole result when a validation or SingleLine is set.
        if (onValidateInput is { } custom) input = custom(without, a, input);
        else if (m_CharacterValidation != CharacterValidation.None || m_LineType == LineType.SingleLine) input = Validate(without, a, input);
        if (input == '\0') return;
        if (m_CharacterLimit > 0 && without.Length >= m_CharacterLimit) return;
        m_CaretPosition = m_SelectAnchor = a + 1;
        SetText(without.Insert(a, input.ToString()), true);
        ResetBlink();
    }

    private void Insert(string s)
    {
        foreach (char c in s) Append(c);
    }

    /// <summary>The text index nearest a screen point, from the text component's last layout.</summary>
    private int IndexAt(Vector2 screen, Camera? cam)
    {
        if (m_TextComponent is null || m_Text.Length == 0) return 0;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(m_TextComponent.rectTransform, screen, cam, out Vector2 p)) return m_CaretPosition;
        TextGenerator gen = m_TextComponent.cachedTextGenerator;
        IReadOnlyList<UICharInfo> chars = gen.characters;
        IReadOnlyList<UILineInfo> lines = gen.lines;
        if (chars.Count == 0) return 0;
        int line = lines.Count - 1;
        for (int l = 0; l < lines.Count; l++)
            if (p.y >= lines[l].topY - lines[l].height) { line = l; break; }
        int best = m_Text.Length;
        float bestDist = float.MaxValue;
        // One entry past the text is allowed, as its cursor position marks the caret place after
        // the last character.
        int n = Math.Min(chars.Count, m_Text.Length + 1);
        for (int k = 0; k < n; k++)
        {
            if (chars[k].line != line) continue;
            float d = MathF.Abs(chars[k].cursorPos.x - p.x);
            if (d < bestDist) { bestDist = d; best = k; }
        }
        return best;
    }
}
