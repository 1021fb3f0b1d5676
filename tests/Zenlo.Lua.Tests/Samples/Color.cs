/*
 * Gives each colour its own bit, so Red | Blue is 5.
 */
namespace Zenlo.Lua.Tests.Samples;

[LuaExport]
[Flags]
public enum Color
{
    Red = 1,
    Green = 2,
    Blue = 4,
}
