namespace Zenlo.Engine;

/// <summary>The platform the engine runs on.</summary>
public enum RuntimePlatform
{
    LinuxPlayer = 13,
    WindowsPlayer = 2,
    OSXPlayer = 1,
    Android = 11,
    IPhonePlayer = 8,
}
