/*
 * Generator input for inheritance: exported Animal, then Pet without the attribute, then exported
 * Dog, plus extension methods over both exported classes.
 */
using Zenlo.Lua;

namespace Fixture;

[LuaBindingConfiguration]
public static partial class Bindings
{
}

[LuaExport]
public class Animal
{
    public string Name { get; set; } = "";

    public virtual string Speak() => Name;
}

/// <summary>Not exported: its members bind with the nearest exported type below it.</summary>
public class Pet : Animal
{
    public string Owner = "";

    public string Greet() => "hello " + Owner;
}

[LuaExport]
public sealed class Dog : Pet
{
    public Dog(string name)
    {
        Name = name;
    }

    public override string Speak() => Name + " barks";

    public event System.Action<string>? Barked;

    public int this[string key]
    {
        get => key.Length;
        // The setter stores nothing: dog["ab"] = 3 raises Barked with "ab3", and has no effect
        // while no handler is attached.
        set => Barked?.Invoke(key + value);
    }
}

[LuaExport]
public static class AnimalExtensions
{
    public static string Describe(this Animal animal) => "animal " + animal.Name;

    public static string Speak(this Dog dog, int times) => dog.Speak() + times;
}
