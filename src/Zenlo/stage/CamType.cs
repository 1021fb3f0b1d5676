namespace Zenlo;

/// <summary>Kinds of stage camera track; also the order of the track groups under <see cref="CameraControl"/>.</summary>
[Zenlo.Lua.LuaExport]
public enum CamType
{
    Idle = 0,
    Enter = 1,
    Far = 2,
    Middle = 3,
    Close = 4,
    Tx = 5,
    Exit = 6,
    Overview = 7,
    Gift = 8,
    Custom1 = 9,
    Custom2 = 10,
}
