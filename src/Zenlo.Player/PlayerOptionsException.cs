namespace Zenlo.Player;

/// <summary>The command line could not be understood; the message says what to change.</summary>
public sealed class PlayerOptionsException(string message) : Exception(message);
