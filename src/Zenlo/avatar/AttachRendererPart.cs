/*
 * Apply reparents the held transform to what the avatar's skeleton finds for the attach path, and
 * does nothing while the transform, avatar or skeleton is missing.
 */
using Zenlo.Engine;

namespace QVFramework;

/// <summary>A rigid part hung under a named bone of the skeleton.</summary>
public class AttachRendererPart<T> : IAvatarPart<T>
{
    protected Transform? _Transform;
    protected string _AttachPath;

    public AttachRendererPart(T config, GameObject? go, string attachPath) : this(config, go?.transform, attachPath) { }

    public AttachRendererPart(T config, Transform? transform, string attachPath)
    {
        Config = config;
        _Transform = transform;
        _AttachPath = attachPath;
    }

    public T Config { get; }

    public void Apply(IAvatar<T> avatar)
    {
        if (avatar is null || _Transform is null || avatar.GetSkeleton() is not { } skeleton) return;
        // False keeps the local position, rotation and scale, so the part sits relative to the
        // bone.
        _Transform.SetParent(skeleton.Find(_AttachPath), false);
    }

    public void Destroy()
    {
        if (_Transform is null) return;
        EngineObject.Destroy(_Transform.gameObject);
        // Makes a repeated Destroy or a later Apply return early.
        _Transform = null;
    }
}
