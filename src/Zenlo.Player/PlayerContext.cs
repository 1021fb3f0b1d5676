using Zenlo.Engine;

namespace Zenlo.Player;

/// <summary>What a boot step gets to work with.</summary>
/// <param name="Options">The parsed command line.</param>
/// <param name="Host">The engine host whose world the game lives in.</param>
/// <param name="ContentDirectory">The full path of the content folder (it exists).</param>
public sealed record PlayerContext(PlayerOptions Options, EngineHost Host, string ContentDirectory);
