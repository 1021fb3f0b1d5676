using Zenlo.Engine;

namespace Zenlo;

/// <summary>Numbered controls of a view template; <see cref="UIView.GetComponents"/> binds their events to the view.</summary>
[Zenlo.Lua.LuaExport]
public sealed class UIComponentCollection : Behaviour
{
    public List<Component?> components = new();

    public int count => components.Count;

    /// <summary>The component at <paramref name="index"/>, or none outside the list.</summary>
    public Component? Get(int index) => index >= 0 && index < components.Count ? components[index] : null;

    /// <summary>The component at <paramref name="index"/> as a <typeparamref name="T"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The index lies outside the list.</exception>
    /// <exception cref="InvalidCastException">The component there is of another kind.</exception>
    public T Get<T>(int index) where T : Component
    {
        if (index < 0 || index >= components.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"UIComponentCollection '{name}' has {components.Count} components; there is none at {index}.");
        return components[index] as T
            ?? throw new InvalidCastException($"UIComponentCollection '{name}': component {index} is {components[index]?.GetType().Name ?? "none"}, not {typeof(T).Name}.");
    }
}
