using Zenlo.Engine;

namespace Zenlo;

/// <summary>Finds the stage's shared components in the loaded scenes (the stage pieces look each other up once).</summary>
internal static class StageObjects
{
    /// <summary>The first <typeparamref name="T"/> under any root of the loaded scenes, inactive objects included.</summary>
    public static T? Find<T>() where T : class
    {
        for (int s = 0; s < SceneManager.sceneCount; s++)
        {
            foreach (GameObject root in SceneManager.GetSceneAt(s).GetRootGameObjects())
            {
                if (!EngineObject.IsAlive(root)) continue;
                if (root.GetComponentInChildren<T>(true) is { } found) return found;
            }
        }
        return null;
    }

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
