namespace QVFramework;

/// <summary>A piece of an avatar (skinned meshes or an attached object) described by a configuration.</summary>
public interface IAvatarPart<T>
{
    T Config { get; }
    /// <summary>Binds the part to the avatar's skeleton.</summary>
    void Apply(IAvatar<T> avatar);
    /// <summary>Destroys the part's objects.</summary>
    void Destroy();
}
