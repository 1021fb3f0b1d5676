/*
 * Keeps the settings and state of an editable text field and guards what its text may become. The
 * text, character limit and content type setters lead to SetText, which passes characters through
 * Validate, cuts to the limit, pulls the caret and anchor into range, refreshes the label and may
 * raise onValueChanged. A content type is a preset that EnforceContentType spreads over input
 * type, validation and line type; setting input type or validation alone turns it into Custom. The
 * editing methods share m_Text, the two caret indices and m_AllowInput with these properties.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// An editable line (or lines) of text shown in its text component: focus by clicking, type through the
/// window's text input, move the caret with the arrow keys, select with shift or by dragging, delete with
/// backspace and delete; content types restrict the characters, a character limit caps the length.
/// <see cref="onValueChanged"/> follows every edit; <see cref="onEndEdit"/> fires when editing ends.
/// </summary>
public partial class InputField : Selectable, IUpdateSelectedHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IPointerClickHandler, ISubmitHandler
{
    /// <summary>
    /// Custom has no preset: EnforceContentType leaves the three underlying settings as they are.
    /// </summary>
    public enum ContentType { Standard = 0, Autocorrected = 1, IntegerNumber = 2, DecimalNumber = 3, Alphanumeric = 4, Name = 5, EmailAddress = 6, Password = 7, Pin = 8, Custom = 9 }
    public enum InputType { Standard = 0, AutoCorrect = 1, Password = 2 }
    public enum CharacterValidation { None = 0, Integer = 1, Decimal = 2, Alphanumeric = 3, Name = 4, EmailAddress = 5 }
    /// <summary>
    /// Enter ends editing for the first two; they differ in that MultiLineSubmit can keep line
    /// breaks from set or pasted text, where SingleLine drops them.
    /// </summary>
    public enum LineType { SingleLine = 0, MultiLineSubmit = 1, MultiLineNewline = 2 }

    /// <summary>Text copied or cut from fields, pasted with ctrl+V.</summary>
    public static string clipboard { get; set; } = "";

    [SerializeField] private Text? m_TextComponent;
    [SerializeField] private Graphic? m_Placeholder;
    [SerializeField] private ContentType m_ContentType = ContentType.Standard;
    [SerializeField] private InputType m_InputType = InputType.Standard;
    [SerializeField] private char m_AsteriskChar = '*';
    [SerializeField] private LineType m_LineType = LineType.SingleLine;
    [SerializeField] private CharacterValidation m_CharacterValidation = CharacterValidation.None;
    [SerializeField] private int m_CharacterLimit;
    [SerializeField] private UIEvent<string> m_OnEndEdit = new();
    [SerializeField] private UIEvent<string> m_OnSubmit = new();
    [SerializeField] private UIEvent<string> m_OnValueChanged = new();
    [SerializeField] private Color m_CaretColor = new(50f / 255f, 50f / 255f, 50f / 255f, 1f);
    [SerializeField] private Color m_SelectionColor = new(168f / 255f, 206f / 255f, 1f, 192f / 255f);
    [SerializeField] protected string m_Text = "";
    [SerializeField] private float m_CaretBlinkRate = 0.85f;
    [SerializeField] private int m_CaretWidth = 1;
    [SerializeField] private bool m_ReadOnly;
    [SerializeField] private bool m_OnFocusSelectAll = true;

    /// <summary>
    /// UTF-16 indices into m_Text, kept within 0 to its length. The anchor is the fixed end and the
    /// caret the moving one, so either may be larger and users of the range take Min and Max; equal
    /// means no selection.
    /// </summary>
    private int m_CaretPosition, m_SelectAnchor;
    private bool m_AllowInput;
    private bool m_WasCanceled;
    private string m_OriginalText = "";
    private float m_BlinkStart;
    private bool m_CaretVisible;
    private InputFieldCaret? m_Caret;

    /// <summary>Replaces or drops a typed character (return '\0' to drop it): text, caret index, character.</summary>
    public Func<string, int, char, char>? onValidateInput { get; set; }

    public Text? textComponent { get => m_TextComponent; set { m_TextComponent = value; UpdateLabel(); } }
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder { get => m_Placeholder; set { m_Placeholder = value; UpdateLabel(); } }
    /// <summary>
    /// Null becomes a new event, so the Invoke calls need no null test.
    /// </summary>
    public UIEvent<string> onEndEdit { get => m_OnEndEdit; set => m_OnEndEdit = value ?? new UIEvent<string>(); }
    public UIEvent<string> onSubmit { get => m_OnSubmit; set => m_OnSubmit = value ?? new UIEvent<string>(); }
    public UIEvent<string> onValueChanged { get => m_OnValueChanged; set => m_OnValueChanged = value ?? new UIEvent<string>(); }
    public Color caretColor { get => m_CaretColor; set { m_CaretColor = value; MarkCaretDirty(); } }
    public Color selectionColor { get => m_SelectionColor; set { m_SelectionColor = value; MarkCaretDirty(); } }
    /// <summary>Caret blinks per second; 0 keeps it on.</summary>
    public float caretBlinkRate { get => m_CaretBlinkRate; set => m_CaretBlinkRate = value; }
    public int caretWidth { get => m_CaretWidth; set { m_CaretWidth = Math.Max(1, value); MarkCaretDirty(); } }
    public bool readOnly { get => m_ReadOnly; set => m_ReadOnly = value; }
    public bool onFocusSelectAll { get => m_OnFocusSelectAll; set => m_OnFocusSelectAll = value; }
    public char asteriskChar { get => m_AsteriskChar; set { m_AsteriskChar = value; UpdateLabel(); } }
    public bool multiLine => m_LineType != LineType.SingleLine;
    public bool isFocused => m_AllowInput;
    public bool wasCanceled => m_WasCanceled;

    /// <summary>Longest text allowed; 0 for no limit. Lowering it cuts the text.</summary>
    public int characterLimit
    {
        get => m_CharacterLimit;
        set
        {
            m_CharacterLimit = Math.Max(0, value);
            if (m_CharacterLimit > 0 && m_Text.Length > m_CharacterLimit) SetText(m_Text[..m_CharacterLimit], true);
        }
    }

    public ContentType contentType
    {
        get => m_ContentType;
        // The preset must be in place before SetText, which filters the existing text by it:
        // "ab12" switched to IntegerNumber becomes "12".
        set { m_ContentType = value; EnforceContentType(); SetText(m_Text, true); }
    }

    public LineType lineType
    {
        get => m_LineType;
        set
        {
            m_LineType = value;
            // The excepted types fix no line type, so they stay valid; the others imply SingleLine
            // and become Custom once the line type is set by hand.
            if (m_ContentType is not (ContentType.Standard or ContentType.Autocorrected or ContentType.Custom)) m_ContentType = ContentType.Custom;
        }
    }

    public InputType inputType { get => m_InputType; set { m_InputType = value; m_ContentType = ContentType.Custom; UpdateLabel(); } }
    public CharacterValidation characterValidation { get => m_CharacterValidation; set { m_CharacterValidation = value; m_ContentType = ContentType.Custom; } }

    public string text
    {
        get => m_Text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string input) => SetText(input, false);

    public int caretPosition
    {
        get => m_CaretPosition;
        // Both ends move together, so setting the caret drops the selection, whereas
        // selectionFocusPosition moves the caret end alone and can stretch it.
        set { m_CaretPosition = m_SelectAnchor = Math.Clamp(value, 0, m_Text.Length); ResetBlink(); }
    }

    /// <summary>Where the selection started (equal to the caret without a selection).</summary>
    public int selectionAnchorPosition { get => m_SelectAnchor; set { m_SelectAnchor = Math.Clamp(value, 0, m_Text.Length); MarkCaretDirty(); } }
    public int selectionFocusPosition { get => m_CaretPosition; set { m_CaretPosition = Math.Clamp(value, 0, m_Text.Length); MarkCaretDirty(); } }
    private bool hasTextSelection => m_CaretPosition != m_SelectAnchor;

    private void EnforceContentType()
    {
        switch (m_ContentType)
        {
            case ContentType.Standard: Apply(InputType.Standard, CharacterValidation.None); break;
            case ContentType.Autocorrected: Apply(InputType.AutoCorrect, CharacterValidation.None); break;
            case ContentType.IntegerNumber: Apply(InputType.Standard, CharacterValidation.Integer, LineType.SingleLine); break;
            case ContentType.DecimalNumber: Apply(InputType.Standard, CharacterValidation.Decimal, LineType.SingleLine); break;
            case ContentType.Alphanumeric: Apply(InputType.Standard, CharacterValidation.Alphanumeric, LineType.SingleLine); break;
            case ContentType.Name: Apply(InputType.Standard, CharacterValidation.Name, LineType.SingleLine); break;
            case ContentType.EmailAddress: Apply(InputType.Standard, CharacterValidation.EmailAddress, LineType.SingleLine); break;
            case ContentType.Password: Apply(InputType.Password, CharacterValidation.None, LineType.SingleLine); break;
            case ContentType.Pin: Apply(InputType.Password, CharacterValidation.Integer, LineType.SingleLine); break;
        }

        // A null line type leaves m_LineType alone, which is how Standard and Autocorrected allow
        // several lines.
        void Apply(InputType it, CharacterValidation cv, LineType? lt = null)
        {
            m_InputType = it;
            m_CharacterValidation = cv;
            if (lt is { } l) m_LineType = l;
        }
    }

    private void SetText(string? value, bool sendCallback)
    {
        value ??= "";
        // With several lines allowed and no validation, the Validate below accepts every
        // character, so the pass is skipped.
        if (m_CharacterValidation != CharacterValidation.None || m_LineType == LineType.SingleLine)
        {
            var sb = new System.Text.StringBuilder(value.Length);
            foreach (char c in value)
            {
                // Each character is judged as if typed at the end of what was accepted so far. In
                // Decimal, "1-2.5.6" loses the minus, which is not first, and the second point,
                // giving "12.56".
                char v = Validate(sb.ToString(), sb.Length, c);
                if (v != '\0') sb.Append(v);
            }
            value = sb.ToString();
        }
        // Cut after filtering, so refused characters use up no room: Integer with limit 3 turns
        // "a1234" into "123".
        if (m_CharacterLimit > 0 && value.Length > m_CharacterLimit) value = value[..m_CharacterLimit];
        // Equal text raises no event, which also ends the recursion when a listener sets the same
        // text again.
        if (m_Text == value) { UpdateLabel(); return; }
        m_Text = value;
        // Both indices are clamped before the label and listeners run, since Substring and Remove
        // in the editing methods throw on a range past the end.
        m_CaretPosition = Math.Min(m_CaretPosition, m_Text.Length);
        m_SelectAnchor = Math.Min(m_SelectAnchor, m_Text.Length);
        UpdateLabel();
        if (sendCallback) m_OnValueChanged.Invoke(m_Text);
    }

    /// <summary>The character as the field's validation accepts it at <paramref name="pos"/>, or '\0' when refused.</summary>
    protected virtual char Validate(string current, int pos, char ch)
    {
        // Tested before the switch, so a single line refuses line breaks under whatever validation
        // is set.
        if (m_LineType == LineType.SingleLine && (ch == '\n' || ch == '\r')) return '\0';
        switch (m_CharacterValidation)
        {
            case CharacterValidation.Integer:
            case CharacterValidation.Decimal:
            {
                bool decimalMode = m_CharacterValidation == CharacterValidation.Decimal;
                // A digit in front of an existing minus is refused: typing 1 at index 0 of "-5"
                // would give "1-5".
                if (ch is >= '0' and <= '9') return pos == 0 && current.StartsWith('-') ? '\0' : ch;
                if (ch == '-' && pos == 0 && !current.Contains('-')) return ch;
                // A comma is stored as a point, so "3,5" becomes "3.5", and a second separator is
                // refused.
                if ((ch == '.' || ch == ',') && decimalMode && !current.Contains('.')) return '.';
                return '\0';
            }
            case CharacterValidation.Alphanumeric:
                // The bound of 128 keeps ASCII letters and digits only, since IsLetterOrDigit
                // alone also accepts 'é'.
                return char.IsLetterOrDigit(ch) && ch < 128 ? ch : '\0';
            case CharacterValidation.Name:
                if (char.IsLetter(ch))
                {
                    // Case follows the place in the word: "anna LEE" set as text becomes "Anna
                    // Lee".
                    bool wordStart = pos == 0 || current[pos - 1] == ' ';
                    return wordStart ? char.ToUpperInvariant(ch) : char.ToLowerInvariant(ch);
                }
                // One apostrophe is allowed in the whole text, and not at the start or after a
                // space.
                if (ch == '\'' && pos > 0 && current[pos - 1] != ' ' && !current.Contains('\'')) return ch;
                // A space needs a non-space before it, so "  Al  Bo" set as text becomes "Al Bo".
                if (ch == ' ' && pos > 0 && current[pos - 1] != ' ') return ch;
                return '\0';
            case CharacterValidation.EmailAddress:
                if (char.IsLetterOrDigit(ch) && ch < 128) return ch;
                if (ch == '@' && !current.Contains('@')) return ch;
                if ("!#$%&'*+-/=?^_`{|}~".Contains(ch)) return ch;
                // A point needs some other character before it: "a..b" set as text becomes "a.b",
                // and a leading point is dropped.
                if (ch == '.' && pos > 0 && current[pos - 1] != '.') return ch;
                return '\0';
            default:
                return ch;
        }
    }
}
