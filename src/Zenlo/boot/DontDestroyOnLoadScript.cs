using Zenlo.Engine;

namespace Zenlo;

/// <summary>Marks its own object to survive scene loads.</summary>
public sealed class DontDestroyOnLoadScript : Behaviour
{
    protected override void Awake() => DontDestroyOnLoad(gameObject);
}
