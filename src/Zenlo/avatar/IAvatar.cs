using Zenlo.Engine;

namespace QVFramework;

/// <summary>A character assembled from parts on one skeleton; changes apply lazily with <see cref="ApplyChange"/>.</summary>
public interface IAvatar<T>
{
    void SetSkeleton(ISkeleton? skeleton);
    ISkeleton? GetSkeleton();
    GameObject GetGameObject();
    Transform GetTransform();
    int GetAvatarId();
    void ApplyChange();
    void Destroy();
}
