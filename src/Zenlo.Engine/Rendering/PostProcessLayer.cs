namespace Zenlo.Engine;

/// <summary>
/// On a camera's object: the switch for that camera's post-effect (<see cref="Camera.postEffect"/>). While this
/// component is disabled, or while the object carries <see cref="PostProcessVolume"/>s and none of them is enabled,
/// the camera draws without its post-effect. A camera without these components always applies it.
/// </summary>
public sealed class PostProcessLayer : Behaviour
{
    /// <summary>Whether <paramref name="camera"/> may apply its post-effect this frame (see the type's remarks).</summary>
    public static bool Allows(Camera camera)
    {
        bool hasVolume = false, volumeOn = false;
        IReadOnlyList<Component> components = camera.gameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case PostProcessLayer layer when !layer.enabled:
                    return false;
                case PostProcessVolume volume:
                    hasVolume = true;
                    volumeOn |= volume.enabled;
                    break;
            }
        }
        return !hasVolume || volumeOn;
    }
}
