using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>A text billboard on the stage, upright and turned only about the vertical axis.</summary>
[Zenlo.Lua.LuaExport]
public sealed class FocusBillboard : Behaviour
{
    /// <summary>The text shown; taken from the child "Text" when not set.</summary>
    public Text? textMesh;

    protected override void Awake() => FindText();

    private Text? FindText()
    {
        if (textMesh is null || !IsAlive(textMesh)) textMesh = transform.Find("Text")?.GetComponent<Text>();
        return textMesh;
    }

    /// <summary>Shows <paramref name="text"/> and places the billboard.</summary>
    public void ShowBillboard(Vector3 position, Vector3 eulerAngles, string text)
    {
        EnsureAlive();
        if (FindText() is { } t) t.text = text ?? "";
        else Log.Error($"FocusBillboard '{name}' has no text (set textMesh or add a child \"Text\").");
        UpdateBillboard(position, eulerAngles);
    }

    /// <summary>Places the billboard at <paramref name="position"/>, turned to the y angle of <paramref name="eulerAngles"/>.</summary>
    public void UpdateBillboard(Vector3 position, Vector3 eulerAngles)
    {
        EnsureAlive();
        transform.position = position;
        transform.eulerAngles = new Vector3(0f, eulerAngles.y, 0f);
    }
}
