namespace Zenlo.Engine;

/// <summary>
/// What the engine knows about a type without reflection: its authored fields with accessors, a factory, a field
/// copier for cloning, the lifecycle hooks it overrides and the methods messages can reach. Generated code describes
/// each type of an assembly and registers it at module load (<see cref="TypeShapes"/>); a shape covers what its type
/// declares, and its base class's shape supplies the rest.
/// </summary>
public sealed class TypeShape
{
    private readonly SerializedField[] m_Declared;
    private readonly FieldCopier? m_Copy;
    private readonly Func<object>? m_Create;
    private readonly MessageLookup? m_Messages;
    private TypeShape? m_Base;
    private bool m_BaseResolved;
    private SerializedField[]? m_Fields;
    private FieldCopier[]? m_Copiers;

    /// <summary>Describes <paramref name="type"/>; generated code calls this.</summary>
    /// <param name="fields">The authored fields <paramref name="type"/> itself declares, in declaration order.</param>
    /// <param name="copy">Copies those fields for a clone; null when there are none.</param>
    /// <param name="create">Makes a new instance; null for abstract types and types without a parameterless constructor.</param>
    public TypeShape(Type type, SerializedField[]? fields = null, FieldCopier? copy = null, Func<object>? create = null,
        BehaviourHooks hooks = BehaviourHooks.None, TypeShapeFlags flags = TypeShapeFlags.None, MessageLookup? messages = null)
        : this(type, fields, copy, create, hooks, flags, messages, generated: true)
    {
    }

    internal TypeShape(Type type, SerializedField[]? fields, FieldCopier? copy, Func<object>? create,
        BehaviourHooks hooks, TypeShapeFlags flags, MessageLookup? messages, bool generated)
    {
        ArgumentNullException.ThrowIfNull(type);
        Type = type;
        m_Declared = fields ?? Array.Empty<SerializedField>();
        m_Copy = copy;
        m_Create = create;
        Hooks = hooks;
        Flags = flags;
        m_Messages = messages;
        IsGenerated = generated;
    }

    /// <summary>The described type.</summary>
    public Type Type { get; }

    /// <summary>False for shapes the reflection fallback built for a type that generated code does not describe.</summary>
    public bool IsGenerated { get; }

    /// <summary>The lifecycle hooks the type overrides, its base classes included.</summary>
    public BehaviourHooks Hooks { get; }

    public TypeShapeFlags Flags { get; }

    /// <summary>Whether <see cref="Create"/> can make an instance.</summary>
    public bool CanCreate => m_Create is not null;

    /// <summary>True when the type has a public parameterless constructor.</summary>
    public bool HasPublicConstructor => (Flags & TypeShapeFlags.PublicConstructor) != 0;

    /// <summary>True when field values of this type are cloned by copying their authored fields into a new instance.</summary>
    public bool ClonesByFields => (Flags & TypeShapeFlags.ClonesByFields) != 0;

    /// <summary>A new instance (structs come boxed).</summary>
    public object Create()
        => m_Create is not null ? m_Create()
            : throw new InvalidOperationException($"{Type.FullName} cannot be created: it is abstract or has no parameterless constructor.");

    /// <summary>All authored fields, base classes first.</summary>
    public SerializedField[] Fields => m_Fields ??= ComposeFields();

    /// <summary>The shape of the base class that has authored state of its own (null at the root: object, struct, engine object).</summary>
    public TypeShape? Base
    {
        get
        {
            if (!m_BaseResolved)
            {
                Type? b = Type.BaseType;
                m_Base = b is null || !TypeShapes.HasShapedBase(Type) ? null
                    : TypeShapes.Find(b) ?? throw MissingShape(b);
                m_BaseResolved = true;
            }
            return m_Base;
        }
    }

    /// <summary>Copies every authored field (base classes first) from <paramref name="source"/> to <paramref name="target"/>.</summary>
    internal void CopyFields(object source, object target, CloneContext context)
    {
        FieldCopier[] copiers = m_Copiers ??= ComposeCopiers();
        for (int i = 0; i < copiers.Length; i++) copiers[i](source, target, context);
    }

    /// <summary>The public method under <paramref name="name"/> that messages reach, searching this type, then its base classes.</summary>
    internal MessageTarget? FindMessage(string name)
    {
        for (TypeShape? s = this; s is not null; s = s.BaseOrNull())
            if (s.m_Messages?.Invoke(name) is { } target) return target;
        return null;
    }

    private TypeShape? BaseOrNull()
    {
        try { return Base; }
        catch (NotSupportedException) { return null; }
    }

    private SerializedField[] ComposeFields()
    {
        TypeShape? b = Base;
        if (b is null || b.Fields.Length == 0) return m_Declared;
        if (m_Declared.Length == 0) return b.Fields;
        return [.. b.Fields, .. m_Declared];
    }

    private FieldCopier[] ComposeCopiers()
    {
        var list = new List<FieldCopier>(2);
        for (TypeShape? s = this; s is not null; s = s.Base)
            if (s.m_Copy is not null) list.Insert(0, s.m_Copy);
        return list.ToArray();
    }

    internal static NotSupportedException MissingShape(Type type)
        => new($"{type.FullName} has no generated type shape, and the reflection fallback is off. Reference the Zenlo.Engine.Generator analyzer from its project; generic types and private nested types are not generated.");

    public override string ToString() => $"{Type.Name} ({(IsGenerated ? "generated" : "reflected")}, {Fields.Length} fields)";
}
