using System.Globalization;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Emitting;

/// <summary>
/// Writes the generated file of one exported type: a wrapper class with the entry functions that Lua calls, and
/// its Register method, which installs them under CS.
/// </summary>
internal static class TypeBindingEmitter
{
    public static string Emit(ConfigurationModel config, TypeBinding type) => SourceFile.Write(config, w =>
    {
        w.Open("private static unsafe class " + type.ClassName);
        var register = w.Sub(1);
        var entries = w.Sub();
        Write(register, entries, type);

        w.Line("/// <summary>Installs CS." + type.LuaPath + ".</summary>");
        w.Open("internal static void Register(global::Zenlo.Lua.LuaEnvironment env)");
        w.Append(register);
        w.Close();
        w.Append(entries);
        w.Close();
    });

    private static void Write(CodeWriter register, CodeWriter entries, TypeBinding type)
    {
        // Structs get the generic start, which lets a blittable one travel as its bytes.
        register.Line(type.IsStruct
            ? $"var b = env.BeginStruct<{type.Name}>({Syntax.Literal(type.LuaPath)});"
            : $"var b = env.BeginType(typeof({type.Name}), {Syntax.Literal(type.LuaPath)}, {(type.HasInstances ? "true" : "false")});");
        if (type.ItemElement is { } element)
        {
            // Lists of T: items convert by the element's kind, without boxing structs and enums.
            string items = element.Kind switch
            {
                ValueKind.Struct => "StructItems",
                ValueKind.Enum => "EnumItems",
                _ => "Items",
            };
            register.Line($"b.{items}<{element.Name}>();");
        }
        foreach (var c in type.Constants)
            register.Line($"b.Constant({Syntax.Literal(c.Name)}, {c.Value.ToString(CultureInfo.InvariantCulture)}L);");
        foreach (var g in type.StaticMethods)
        {
            string name = "S_" + g.Name;
            Entry(entries, type, g, name, 0, onSelf: false);
            register.Line($"b.StaticMethod({Syntax.Literal(g.Name)}, &{name});");
        }
        foreach (var g in type.Methods)
        {
            string name = "M_" + g.Name;
            Entry(entries, type, g, name, 1, onSelf: true);
            register.Line($"b.Method({Syntax.Literal(g.Name)}, &{name});");
        }
        foreach (var g in type.Operators)
        {
            string name = "Op" + g.Metamethod;
            Entry(entries, type, g, name, 0, onSelf: false);
            register.Line($"b.Metamethod({Syntax.Literal(g.Metamethod!)}, &{name});");
        }
        if (type.Constructors != null)
        {
            // The type table is at index 1 when Lua calls it to construct.
            Entry(entries, type, type.Constructors, "Ctor", 1, onSelf: false);
            register.Line("b.Constructor(&Ctor);");
        }
        foreach (var p in type.Properties)
        {
            entries.Blank();
            PropertyEmitter.Write(entries, register, type, p);
        }
        register.Line("b.End();");
    }

    private static void Entry(CodeWriter entries, TypeBinding type, MethodGroup g, string name, int firstArgument, bool onSelf)
    {
        entries.Blank();
        EntryEmitter.Write(entries, type, g, name, firstArgument, onSelf);
    }
}
