using System.Collections;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The scripts' entry for scenes: load (single or additive, blocking or frame-stepped) after opening the scene's
/// bundle, activate, unload, and ask whether a scene is loaded. Tasks run on the host object.
/// </summary>
[Zenlo.Lua.LuaExport]
public static class SceneHelper
{
    private const string SceneExtension = ".unity";

    public static Scene GetActiveScene() => SceneManager.GetActiveScene();

    /// <summary>A new empty scene of that name.</summary>
    public static Scene CreateScene(string name) => SceneManager.CreateScene(name);

    public static void LoadScene(string scenePath, Action? onComplete) => LoadScene(scenePath, false, onComplete);

    /// <summary>Loads a scene now unless it is loaded already; either way it is activated one frame later, then <paramref name="onComplete"/> runs.</summary>
    public static void LoadScene(string scenePath, bool additive, Action? onComplete)
    {
        string sceneName = SceneName(scenePath);
        if (!IsSceneLoaded(sceneName))
        {
            CheckSceneOrLoadAsset(scenePath, sceneName);
            SceneManager.LoadScene(sceneName, additive ? LoadSceneMode.Additive : LoadSceneMode.Single);
        }
        ZenloHelper.StartCoroutine(SetActiveSceneAsync(sceneName, onComplete));
    }

    public static void LoadSceneAsync(string scenePath, Action? onComplete) => LoadSceneAsync(scenePath, false, onComplete);

    /// <summary>Loads a scene over frames unless it is loaded already, then activates it a frame later and calls <paramref name="onComplete"/>.</summary>
    public static void LoadSceneAsync(string scenePath, bool additive, Action? onComplete)
    {
        string sceneName = SceneName(scenePath);
        if (IsSceneLoaded(sceneName))
        {
            ZenloHelper.StartCoroutine(SetActiveSceneAsync(sceneName, onComplete));
            return;
        }
        CheckSceneOrLoadAsset(scenePath, sceneName);
        ZenloHelper.StartCoroutine(LoadSceneTask(sceneName, additive, onComplete));
    }

    /// <summary>Unloads a scene now; when it was the active one and scenes remain, the last loaded becomes active.</summary>
    public static bool UnloadScene(string sceneName)
    {
        bool wasActive = GetActiveScene().name == sceneName;
        bool unloaded = SceneManager.UnloadScene(sceneName);
        if (unloaded && wasActive) ActivateLastLoaded();
        return unloaded;
    }

    /// <summary>Unloads a scene over frames, then as <see cref="UnloadScene"/> fixes the active scene and calls <paramref name="onComplete"/>.</summary>
    public static void UnloadSceneAsync(string sceneName, Action? onComplete)
    {
        bool wasActive = GetActiveScene().name == sceneName;
        ZenloHelper.StartCoroutine(UnloadSceneTask(sceneName, wasActive, onComplete));
    }

    /// <summary>True when a loaded scene has that name or path (latest loaded first).</summary>
    public static bool IsSceneLoaded(string sceneName)
    {
        for (int i = SceneManager.sceneCount - 1; i >= 0; i--)
        {
            Scene scene = SceneManager.GetSceneAt(i);
            if (scene.name == sceneName || scene.path == sceneName) return true;
        }
        return false;
    }

    /// <summary>Opens the bundle holding the scene, if the index knows one.</summary>
    internal static void CheckSceneOrLoadAsset(string scenePath, string sceneName)
    {
        if (!scenePath.EndsWith(SceneExtension, StringComparison.Ordinal)) scenePath += SceneExtension;
        Assets.LoadScene(scenePath);
    }

    private static string SceneName(string scenePath) => Path.GetFileNameWithoutExtension(scenePath);

    private static IEnumerator SetActiveSceneAsync(string sceneName, Action? onComplete)
    {
        yield return null;
        if (SceneManager.GetSceneByName(sceneName) is { } scene) SceneManager.SetActiveScene(scene);
        onComplete?.Invoke();
    }

    private static IEnumerator LoadSceneTask(string sceneName, bool additive, Action? onComplete)
    {
        AsyncOperation? load = SceneManager.LoadSceneAsync(sceneName, additive ? LoadSceneMode.Additive : LoadSceneMode.Single);
        if (load is not null)
        {
            load.allowSceneActivation = true;
            while (!load.isDone) yield return null;
        }
        IEnumerator activate = SetActiveSceneAsync(sceneName, onComplete);
        while (activate.MoveNext()) yield return activate.Current;
    }

    private static IEnumerator UnloadSceneTask(string sceneName, bool wasActive, Action? onComplete)
    {
        AsyncOperation? unload = SceneManager.UnloadSceneAsync(sceneName);
        if (unload is not null)
            while (!unload.isDone) yield return null;
        if (wasActive) ActivateLastLoaded();
        onComplete?.Invoke();
    }

    private static void ActivateLastLoaded()
    {
        if (SceneManager.sceneCount > 0) SceneManager.SetActiveScene(SceneManager.GetSceneAt(SceneManager.sceneCount - 1));
    }
}
