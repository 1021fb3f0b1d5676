/*
 * Forwards calls to a wrapped BasicAvatar, which holds the parts and skeleton, and adds two
 * optional steps around changes. AddPart first removes the part types the rule names, then adds
 * the new part. The life cycle is called after the wrapped avatar has changed, and receives this
 * wrapper.
 */
using System.Collections;
using Zenlo.Engine;

namespace QVFramework;

/// <summary>Wraps an avatar with a rule (parts that mute others) and a life cycle that hears of every change.</summary>
public class Avatar<T> : IAvatar<T>, IPartManager<T>
{
    protected BasicAvatar<T> _Avatar;
    protected IAvatarRule<T>? _AvatarRule;
    protected IAvatarLifeCycle<T>? _AvatarLifeCycle;

    public Avatar(BasicAvatar<T> avatar, IAvatarRule<T>? avatarRule, IAvatarLifeCycle<T>? avatarLifeCycle)
    {
        _Avatar = avatar ?? throw new ArgumentNullException(nameof(avatar));
        _AvatarRule = avatarRule;
        _AvatarLifeCycle = avatarLifeCycle;
    }

    public void AddPart(int partType, IAvatarPart<T> part)
    {
        // Removal comes first, so a rule that lists partType itself drops the old part, not the
        // new one. If it names types 2 and 3 and only 3 is filled, OnRemovePart runs once.
        if (_AvatarRule?.GetMuteParts(partType, part) is { } muted)
            foreach (int type in muted)
                if (_Avatar.RemovePart(type) is { } removed) _AvatarLifeCycle?.OnRemovePart(this, removed);
        _Avatar.AddPart(partType, part);
        _AvatarLifeCycle?.OnAddPart(this, part);
    }

    public IAvatarPart<T>? RemovePart(int partType)
    {
        IAvatarPart<T>? removed = _Avatar.RemovePart(partType);
        if (removed is not null) _AvatarLifeCycle?.OnRemovePart(this, removed);
        return removed;
    }

    public void SetSkeleton(ISkeleton? skeleton)
    {
        // Read before the swap, because afterwards the old skeleton could no longer be fetched for
        // the callback.
        ISkeleton? old = _Avatar.GetSkeleton();
        _Avatar.SetSkeleton(skeleton);
        _AvatarLifeCycle?.OnChangeSkeleton(this, old, skeleton);
    }

    public IAvatarPart<T>? GetPart(int partType) => _Avatar.GetPart(partType);
    public ISkeleton? GetSkeleton() => _Avatar.GetSkeleton();
    public GameObject GetGameObject() => _Avatar.GetGameObject();
    public Transform GetTransform() => _Avatar.GetTransform();
    public int GetAvatarId() => _Avatar.GetAvatarId();
    public void ApplyChange() => _Avatar.ApplyChange();
    public void Destroy() => _Avatar.Destroy();
    public IEnumerator<IAvatarPart<T>> GetEnumerator() => _Avatar.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
