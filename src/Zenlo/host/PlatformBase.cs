using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The scripts' way to send a JSON text to the host application and get its reply at once. This base class has
/// no host behind it: it logs the message and answers null.
/// </summary>
public class PlatformBase
{
    /// <summary>Sends <paramref name="msg"/> to the host and returns the host's reply; null where there is no host receiver.</summary>
    public virtual string? SendMessageToNative(string msg)
    {
        Log.Info("SendMessageToNative 未实现 msg=" + msg);
        return null;
    }
}
