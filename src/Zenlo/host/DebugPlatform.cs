namespace Zenlo;

/// <summary>A platform object for running without a host: sends nothing, logs nothing and answers the empty string.</summary>
public class DebugPlatform : PlatformBase
{
    public override string? SendMessageToNative(string msg) => "";
}
