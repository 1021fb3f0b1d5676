using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Framework code's way to the host: sends a message text (or a <see cref="JsonObject"/> envelope) to the host's
/// receiver and returns the reply. The receiver class is resolved on first use and kept.
/// </summary>
public static class NativeMsgHelper
{
    private static JavaClass? s_Jc;

    /// <summary>The host's receiver class, resolved once.</summary>
    /// <exception cref="InvalidOperationException">The platform has no receiver class (nothing is kept, so a later use tries again).</exception>
    public static JavaClass jc => s_Jc ??= new JavaClass(AndroidPlatform.ReceiverClassName);

    /// <summary>Calls the receiver's "onMessageReceive" with the text and returns the host's reply.</summary>
    public static string? SendMsg2Native(string json) => jc.CallStatic<string>(AndroidPlatform.ReceiverMethodName, json);

    /// <summary>Encodes the envelope compactly (a null <c>data</c> stays null) and sends the text.</summary>
    public static string? SendMsg2Native(JsonObject message)
    {
        ArgumentNullException.ThrowIfNull(message);
        return SendMsg2Native(JSON.Stringify(message));
    }

    /// <summary>Forgets the resolved receiver, so the next use looks it up again (tests swap stand-ins).</summary>
    internal static void Forget() => s_Jc = null;
}
