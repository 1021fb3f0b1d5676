using System.Collections;
using Zenlo.Engine;

namespace QVFramework;

/// <summary>An avatar with its own scene object, a part manager and a skeleton; parts bind when <see cref="ApplyChange"/> runs after a change.</summary>
public class BasicAvatar<T> : IAvatar<T>, IPartManager<T>
{
    private static int s_ID;
    protected ISkeleton? _Skeleton;
    protected IPartManager<T> _PartManager;
    protected GameObject _GameObject;
    protected Transform _Transform;
    protected bool _Dirty;

    /// <summary>The counter behind the names of unnamed avatars ("Avatar#" + number).</summary>
    protected static int _ID { get => s_ID; set => s_ID = value; }

    public BasicAvatar(IPartManager<T>? partManager = null, Transform? parent = null, string? name = null)
    {
        _PartManager = partManager ?? new BasicPartManager<T>();
        if (name is null) name = "Avatar#" + s_ID++;
        _GameObject = new GameObject(name);
        _Transform = _GameObject.transform;
        if (parent is not null) _Transform.SetParent(parent, false);
    }

    public void SetSkeleton(ISkeleton? skeleton)
    {
        _Skeleton = skeleton;
        _Dirty = true;
    }

    public ISkeleton? GetSkeleton() => _Skeleton;
    public GameObject GetGameObject() => _GameObject;
    public Transform GetTransform() => _Transform;
    /// <summary>The number given to the latest unnamed avatar.</summary>
    public int GetAvatarId() => s_ID - 1;

    public void AddPart(int partType, IAvatarPart<T> part)
    {
        _PartManager.AddPart(partType, part);
        _Dirty = true;
    }

    public IAvatarPart<T>? RemovePart(int partType) => _PartManager.RemovePart(partType);
    public IAvatarPart<T>? GetPart(int partType) => _PartManager.GetPart(partType);

    public void ApplyChange()
    {
        if (!_Dirty) return;
        _Dirty = false;
        foreach (IAvatarPart<T> part in _PartManager.ToList()) part.Apply(this);
    }

    public void Destroy() => EngineObject.Destroy(_GameObject);

    public IEnumerator<IAvatarPart<T>> GetEnumerator() => _PartManager.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
