using Zenlo.Engine;

namespace Zenlo;

/// <summary>Finds the stage's components in the loaded scenes.</summary>
internal static class StageScene
{
    /// <summary>The first component of type <typeparamref name="T"/> on an object of a loaded scene (inactive ones included); null when none.</summary>
    public static T? Find<T>() where T : Component
    {
        for (int i = 0; i < SceneManager.sceneCount; i++)
            foreach (GameObject root in SceneManager.GetSceneAt(i).GetRootGameObjects())
                if (EngineObject.IsAlive(root) && root.GetComponentInChildren<T>(true) is { } found) return found;
        return null;
    }

    /// <summary><paramref name="cached"/> while it is alive, else a fresh search (kept in <paramref name="cached"/>).</summary>
    public static T? Cached<T>(ref T? cached) where T : Component
    {
        if (!EngineObject.IsAlive(cached)) cached = Find<T>();
        return cached;
    }
}
