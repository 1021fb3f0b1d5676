using Zenlo.Engine;
using Zenlo.Engine.Cameras;

namespace Zenlo;

/// <summary>Aims stage virtual cameras at an avatar of a standing position.</summary>
internal static class StageAim
{
    public const string NotAssigned = "Look at is not assigned";

    /// <summary>Where cameras aim at <paramref name="avatar"/>.</summary>
    public static Transform LookAtOf(GameObject avatar)
    {
        foreach (Component c in SceneGraph.Components(avatar))
            if (c is IStageLookAtSource source && EngineObject.IsAlive(c) && source.lookAtPoint is { } p && EngineObject.IsAlive(p)) return p;
        return avatar.transform.Find("LookAt") ?? avatar.transform;
    }

    /// <summary>
    /// Gives <paramref name="camera"/> a composer at <paramref name="screen"/> and aims it at the avatar of
    /// <paramref name="position"/>; without an avatar there the camera stays unaimed and the error is logged.
    /// </summary>
    public static void Aim(VirtualCamera camera, Vector2 screen, PrefabsLoader? loader, int position)
    {
        CameraComposer composer = camera.GetOrAddComposer();
        composer.screenX = screen.x;
        composer.screenY = screen.y;
        GameObject? avatar = StageObjects.AvatarAt(loader, position);
        if (avatar is null)
        {
            Log.Error(NotAssigned);
            return;
        }
        camera.lookAt = LookAtOf(avatar);
    }
}
