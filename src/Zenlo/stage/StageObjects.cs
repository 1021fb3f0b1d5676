using Zenlo.Engine;

namespace Zenlo;

/// <summary>Looks up the stage's avatars (scene-wide component searches are <see cref="StageScene"/>).</summary>
internal static class StageObjects
{
    /// <summary>The avatar standing on <paramref name="position"/>, or none (also for a position out of range).</summary>
    public static GameObject? AvatarAt(PrefabsLoader? loader, int position)
    {
        if (loader is null || !EngineObject.IsAlive(loader)) return null;
        GameObject?[]? avatars = loader.usingPlayerPrefabs;
        if (avatars is null || (uint)position >= (uint)avatars.Length) return null;
        GameObject? avatar = avatars[position];
        return EngineObject.IsAlive(avatar) ? avatar : null;
    }
}
