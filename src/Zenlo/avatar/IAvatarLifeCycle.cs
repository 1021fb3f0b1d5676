namespace QVFramework;

/// <summary>Listens to part and skeleton changes of an avatar.</summary>
public interface IAvatarLifeCycle<T>
{
    void OnRemovePart(IAvatar<T> avatar, IAvatarPart<T> removedPart);
    void OnAddPart(IAvatar<T> avatar, IAvatarPart<T> addedPart);
    void OnChangeSkeleton(IAvatar<T> avatar, ISkeleton? oldSkeleton, ISkeleton? skeleton);
}
