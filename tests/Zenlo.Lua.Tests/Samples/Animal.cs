/*
 * Gives scripts a small class hierarchy with fields, properties, callbacks, a nested enum and
 * overrides. Constructors of derived classes run through Animal(string), so Created also counts
 * dogs and puppies. The count is static and never reset here, so compare it before and after
 * rather than with a fixed number.
 */
namespace Zenlo.Lua.Tests.Samples;

[LuaExport]
public class Animal
{
    public static int Created;

    public Action<string>? onSpeak;

    public Animal(string name)
    {
        Name = name;
        Created++;
    }

    public Animal()
        : this("nobody")
    {
    }

    [LuaExport]
    public enum Size
    {
        Small,
        Large,
    }

    public string Name { get; set; }

    public int Legs = 4;

    public Size Build { get; set; } = Size.Small;

    public Transform? Modifier { get; set; }

    /// <summary>A property whose accessors always fail.</summary>
    public string Secret
    {
        get => throw new InvalidOperationException("no secrets");
        set => throw new InvalidOperationException("no secrets either");
    }

    public virtual string Speak()
    {
        string text = Name + " makes a sound";
        onSpeak?.Invoke(text);
        return text;
    }

    /// <summary>
    /// Without a Modifier the conditional call yields null and value comes back unchanged, so
    /// Modify(5) is 5.
    /// </summary>
    public int Modify(int value) => Modifier?.Invoke(value) ?? value;

    public Animal Self() => this;

    public override string ToString() => "Animal(" + Name + ")";
}

[LuaExport]
public class Dog : Animal
{
    public Dog(string name)
        : base(name)
    {
    }

    /// <summary>
    /// Does not call the base method, so onSpeak is not invoked for a dog.
    /// </summary>
    public override string Speak() => Name + " barks";

    public string Fetch(string thing) => Name + " fetches " + thing;
}

/// <summary>Not exported: scripts see it through its nearest exported base.</summary>
public sealed class Puppy : Dog
{
    public Puppy()
        : base("puppy")
    {
    }

    public static Puppy Create() => new();
}
