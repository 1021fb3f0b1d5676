namespace Zenlo.Player;

/// <summary>
/// The boot step: fills the freshly built engine with the game (the built-in demo now; the Lua launcher later).
/// Called once, after the host exists and before the first frame.
/// </summary>
public interface IPlayerBootstrap
{
    void Boot(PlayerContext context);
}
