using Zenlo.Lua.Generator.Model;
using static Zenlo.Lua.Generator.Emitting.ValueCodec;

namespace Zenlo.Lua.Generator.Emitting;

/// <summary>
/// Writes the getter and setter of a property or field, and their registrations. They are plain managed methods:
/// the type's <c>__index</c>/<c>__newindex</c> dispatcher calls them inside its own call from Lua, within its
/// memory-limit bracket and its catch.
/// </summary>
internal static class PropertyEmitter
{
    public static void Write(CodeWriter w, CodeWriter register, TypeBinding type, PropertyModel p)
    {
        string target = p.IsStatic ? type.Name : "self";
        string? selfLine = p.IsStatic ? null : EntryEmitter.SelfLine(type);
        string member = target + "." + Syntax.Escape(p.Name);
        if (p.CanRead)
        {
            string name = (p.IsStatic ? "SG_" : "G_") + p.Name;
            WriteEntry(w, name, selfLine, Push(p.Type, member) + ";", "return 1;");
            register.Line($"b.{(p.IsStatic ? "StaticGetter" : "Getter")}({Syntax.Literal(p.Name)}, &{name});");
        }
        // A readonly struct cannot change in place, so its instance members have no setters.
        if (p.CanWrite && !(type.IsStruct && !p.IsStatic && type.IsReadOnlyStruct))
        {
            string name = (p.IsStatic ? "SS_" : "S_") + "set_" + p.Name;
            WriteEntry(w, name, selfLine, member + " = " + Read(p.Type, "2") + ";", "return 0;");
            register.Line($"b.{(p.IsStatic ? "StaticSetter" : "Setter")}({Syntax.Literal(p.Name)}, &{name});");
        }
    }

    private static void WriteEntry(CodeWriter w, string name, string? selfLine, string statement, string result)
    {
        w.Open("internal static int " + name + "(nint L)");
        if (selfLine != null)
            w.Line(selfLine);
        w.Line(statement);
        w.Line(result);
        w.Close();
    }
}
