using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>The test-server login panel: its controls, which the scripts read and drive; no behaviour of its own.</summary>
public sealed class UIDebugLogin : UIBehaviour
{
    public InputField? _user;
    public InputField? _room;
    public Dropdown? _games;
    public Dropdown? _nodes;
    public Button? _login;
    public Toggle? _reset;
}
