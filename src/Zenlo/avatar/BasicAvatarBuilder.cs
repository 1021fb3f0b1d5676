/*
 * Collects a part manager, parent and name through chained setters, then hands them to the
 * avatar's constructor, which fills in a null manager or name.
 */
using Zenlo.Engine;

namespace QVFramework;

/// <summary>Builds a <see cref="BasicAvatar{T}"/> step by step.</summary>
public class BasicAvatarBuilder<T>
{
    protected IPartManager<T>? _PartManager;
    protected Transform? _Parent;
    protected string? _Name;

    public BasicAvatarBuilder<T> SetPartManage(IPartManager<T>? partManager) { _PartManager = partManager; return this; }
    public BasicAvatarBuilder<T> SetParent(Transform? parent) { _Parent = parent; return this; }
    public BasicAvatarBuilder<T> SetName(string? name) { _Name = name; return this; }
    /// <summary>
    /// A part manager that was set is shared by every avatar built here.
    /// </summary>
    public BasicAvatar<T> Build() => new(_PartManager, _Parent, _Name);
}
