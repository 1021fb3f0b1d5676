namespace Zenlo.Engine;

/// <summary>
/// One cloning pass: the map from originals to their clones, and the value cloning that generated field copiers
/// use. Engine objects inside the cloned hierarchy are remapped, others kept; arrays, lists, [Serializable] classes
/// and structs that hold references are copied; other values are copied as they are or shared.
/// </summary>
public sealed class CloneContext
{
    [ThreadStatic] private static CloneContext? s_Spare;

    // Each original holds its clone while the pass runs, so remapping is a field read instead of a map lookup.
    private readonly List<EngineObject> m_Originals = new();
    internal readonly List<(Component from, Component to)> m_Pairs = new();

    internal CloneContext() { }

    /// <summary>A cleared context, reused across passes so a clone allocates only itself.</summary>
    internal static CloneContext Rent()
    {
        CloneContext? spare = s_Spare;
        if (spare is null) return new CloneContext();
        s_Spare = null;
        return spare;
    }

    /// <summary>Ends the pass: the originals forget their clones, and the context is kept for the next pass.</summary>
    internal void Return()
    {
        Release();
        s_Spare = this;
    }

    internal void Release()
    {
        foreach (EngineObject original in m_Originals) original.m_CloneTarget = null;
        m_Originals.Clear();
        m_Pairs.Clear();
    }

    /// <summary>Records <paramref name="clone"/> as the clone of <paramref name="original"/> for this pass.</summary>
    internal void Map(EngineObject original, EngineObject clone)
    {
        if (original.m_CloneTarget is not null)
            throw new InvalidOperationException($"'{original.name}' is being cloned already; Instantiate cannot clone an object from inside its own cloning (a constructor of one of its components).");
        original.m_CloneTarget = clone;
        m_Originals.Add(original);
    }

    /// <summary>The clone of <paramref name="original"/> in the pass under way, or null.</summary>
    internal static EngineObject? CloneOf(EngineObject original) => original.m_CloneTarget;

    /// <summary>The clone of <paramref name="value"/> when it is inside the cloned hierarchy, else the value itself.</summary>
    public T? Remap<T>(T? value) where T : EngineObject
        => value?.m_CloneTarget is { } mapped ? (T)mapped : value;

    /// <summary>A copy of an array whose elements are copied as they are.</summary>
    public T[]? CopyArray<T>(T[]? source) => source is null ? null : (T[])source.Clone();

    /// <summary>A copy of an array of engine objects, remapped.</summary>
    public T?[]? RemapArray<T>(T?[]? source) where T : EngineObject
    {
        if (source is null) return null;
        var copy = (T?[])source.Clone();
        for (int i = 0; i < copy.Length; i++) copy[i] = Remap(copy[i]);
        return copy;
    }

    /// <summary>A copy of an array whose elements are cloned one by one.</summary>
    public T[]? CloneArray<T>(T[]? source)
    {
        if (source is null) return null;
        var copy = (T[])source.Clone();
        for (int i = 0; i < copy.Length; i++) copy[i] = (T)CloneValue(copy[i])!;
        return copy;
    }

    /// <summary>A copy of a list whose items are copied as they are.</summary>
    public List<T>? CopyList<T>(List<T>? source)
    {
        if (source is null) return null;
        return source.GetType() == typeof(List<T>) ? new List<T>(source) : (List<T>?)CloneValue(source);
    }

    /// <summary>A copy of a list of engine objects, remapped.</summary>
    public List<T?>? RemapList<T>(List<T?>? source) where T : EngineObject
    {
        if (source is null) return null;
        if (source.GetType() != typeof(List<T?>)) return (List<T?>?)CloneValue(source);
        var copy = new List<T?>(source.Count);
        foreach (T? item in source) copy.Add(Remap(item));
        return copy;
    }

    /// <summary>A copy of a list whose items are cloned one by one.</summary>
    public List<T>? CloneList<T>(List<T>? source)
    {
        if (source is null) return null;
        if (source.GetType() != typeof(List<T>)) return (List<T>?)CloneValue(source);
        var copy = new List<T>(source.Count);
        foreach (T item in source) copy.Add((T)CloneValue(item)!);
        return copy;
    }

    /// <summary>Clones any field value by its run-time type (the path for fields whose declared type does not settle it).</summary>
    public object? CloneValue(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject eo:
                return Remap(eo);
            case string:
                return value;
            case Array array:
                return CloneAnyArray(array);
        }
        Type type = value.GetType();
        if (type.IsPrimitive || type.IsEnum) return value;
        TypeShape? shape = TypeShapes.Find(type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            if (shape is null || !shape.CanCreate) throw TypeShape.MissingShape(type);
            var list = (System.Collections.IList)value;
            var copy = (System.Collections.IList)shape.Create();
            foreach (object? item in list) copy.Add(CloneValue(item));
            return copy;
        }
        if (shape is null || !shape.ClonesByFields) return value;
        object clone = shape.Create();
        shape.CopyFields(value, clone, this);
        return clone;
    }

    private Array CloneAnyArray(Array array)
    {
        var copy = (Array)array.Clone();
        Type element = array.GetType().GetElementType()!;
        if (element.IsPrimitive || element.IsEnum || element == typeof(string) || copy.Rank != 1) return copy;
        for (int i = 0; i < copy.Length; i++) copy.SetValue(CloneValue(copy.GetValue(i)), i);
        return copy;
    }
}
