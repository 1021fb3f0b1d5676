/*
 * Runs the life of scenes on the SceneRegistry of the current world. A name goes through Find to a
 * descriptor, and Load builds it, either at once from LoadScene or later from
 * SceneLoadOperation.Poll. While a build runs, LoadingTarget names the new scene, and AddRoot uses
 * it to place new objects there. Root objects are tracked twice, in Scene.m_Roots and in
 * GameObject.m_Scene, and the root methods here change both together. The events are static, so
 * their handlers hear about scenes of whichever world is current.
 */
namespace Zenlo.Engine;

/// <summary>Loads, unloads and activates scenes, and knows which scene each root object is in.</summary>
public static class SceneManager
{
    private static SceneRegistry Registry => World.Current.Scenes;

    /// <summary>Raised after a scene is unloaded.</summary>
    public static event Action<Scene>? sceneUnloaded;
    /// <summary>Raised after a scene is loaded and its objects awoke.</summary>
    public static event Action<Scene, LoadSceneMode>? sceneLoaded;
    /// <summary>Raised when the active scene changes (old, new).</summary>
    public static event Action<Scene?, Scene>? activeSceneChanged;

    public static int sceneCount => Registry.Loaded.Count;

    public static Scene GetSceneAt(int index) => Registry.Loaded[index];

    /// <summary>
    /// Can have a side effect: with no build running and no active scene, the registry creates an
    /// "Untitled" scene, adds it to Loaded and makes it active. During a build it returns the scene
    /// being built, not the active one.
    /// </summary>
    public static Scene GetActiveScene() => Registry.TargetForNewObjects();

    public static bool SetActiveScene(Scene scene)
    {
        // The surviving scene is not in Loaded, so it is refused here and can't become active.
        if (!scene.isLoaded || !Registry.Loaded.Contains(scene)) return false;
        Scene? old = Registry.Active;
        Registry.Active = scene;
        // Activating the scene that is already active returns true but raises no event.
        if (old != scene) activeSceneChanged?.Invoke(old, scene);
        return true;
    }

    public static Scene? GetSceneByName(string name)
    {
        // Searches in load order, so when a scene has been loaded twice additively, the earlier
        // copy is returned.
        foreach (Scene s in Registry.Loaded) if (s.name == name || s.path == name) return s;
        return null;
    }

    /// <summary>Adds a place scenes are found (the built-in list, an open bundle).</summary>
    public static void AddSource(ISceneSource source)
    {
        if (!Registry.Sources.Contains(source)) Registry.Sources.Add(source);
    }

    public static void RemoveSource(ISceneSource source) => Registry.Sources.Remove(source);

    /// <summary>True when a source knows the scene.</summary>
    public static bool CanLoad(string nameOrPath) => Find(nameOrPath) is not null;

    private static SceneDescriptor? Find(string nameOrPath)
    {
        // Goes from the last source added to the first, so an open bundle overrides a built-in
        // scene of the same name, which sits at index 0.
        for (int i = Registry.Sources.Count - 1; i >= 0; i--)
            if (Registry.Sources[i].TryFind(nameOrPath, out SceneDescriptor d)) return d;
        return null;
    }

    /// <summary>Loads a scene now. Raises an error naming the scene when no source has it.</summary>
    public static Scene LoadScene(string nameOrPath, LoadSceneMode mode = LoadSceneMode.Single)
    {
        SceneDescriptor d = Find(nameOrPath)
            ?? throw new ArgumentException($"Scene '{nameOrPath}' couldn't be loaded because it is not in the built-in list or an open bundle.", nameof(nameOrPath));
        return Load(d, mode);
    }

    /// <summary>Loads a scene over the next frames; null (with an error logged) when no source has it.</summary>
    public static AsyncOperation? LoadSceneAsync(string nameOrPath, LoadSceneMode mode = LoadSceneMode.Single)
    {
        SceneDescriptor? d = Find(nameOrPath);
        if (d is null)
        {
            Log.Error($"Scene '{nameOrPath}' couldn't be loaded because it is not in the built-in list or an open bundle.");
            return null;
        }
        return new SceneLoadOperation(d, mode);
    }

    internal static Scene Load(SceneDescriptor d, LoadSceneMode mode)
    {
        SceneRegistry r = Registry;
        // Loops over a copy because Unload removes from Loaded. The old scenes are gone before the
        // new one is built, so a build that throws does not bring them back.
        if (mode == LoadSceneMode.Single)
            foreach (Scene s in r.Loaded.ToArray()) Unload(s);
        var scene = new Scene(d.Name, d.Path, d.BuildIndex);
        // Added before Build runs, so code that runs during the build can already find the scene
        // by name.
        r.Loaded.Add(scene);
        // Saved and restored so that loads can nest: if Build loads another scene, objects created
        // afterwards go to the outer scene again.
        Scene? previousTarget = r.LoadingTarget;
        r.LoadingTarget = scene;
        try { d.Build(scene); }
        catch
        {
            // A scene that failed to build is not loaded: take back what it made.
            foreach (GameObject go in scene.m_Roots.ToArray()) EngineObject.DestroyImmediate(go);
            scene.m_Roots.Clear();
            scene.isLoaded = false;
            r.Loaded.Remove(scene);
            throw;
        }
        finally { r.LoadingTarget = previousTarget; }
        // An additive load takes over only when nothing is active. activeSceneChanged is raised
        // before sceneLoaded.
        if (mode == LoadSceneMode.Single || r.Active is null) SetActiveScene(scene);
        sceneLoaded?.Invoke(scene, mode);
        return scene;
    }

    /// <summary>A new empty scene of that name, loaded additively; it does not become active.</summary>
    public static Scene CreateScene(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        // GetSceneByName also compares paths, so a name equal to the path of a loaded scene is
        // refused too.
        if (GetSceneByName(name) is not null) throw new ArgumentException($"A scene named '{name}' is already loaded; scene names must be unique.", nameof(name));
        var scene = new Scene(name, "", -1);
        Registry.Loaded.Add(scene);
        // When no scene is active, the new one fills the place, and activeSceneChanged is not
        // raised.
        Registry.Active ??= scene;
        return scene;
    }

    /// <summary>Unloads a loaded scene now; false when no loaded scene has that name or path.</summary>
    public static bool UnloadScene(string nameOrPath)
    {
        if (GetSceneByName(nameOrPath) is not { } scene) return false;
        Unload(scene);
        return true;
    }

    /// <summary>Unloads a scene over the next frame; null when it is not loaded.</summary>
    public static AsyncOperation? UnloadSceneAsync(Scene scene)
    {
        if (!scene.isLoaded) return null;
        return new SceneUnloadOperation(scene);
    }

    public static AsyncOperation? UnloadSceneAsync(string nameOrPath)
        => GetSceneByName(nameOrPath) is { } s ? UnloadSceneAsync(s) : null;

    /// <summary>
    /// Does nothing for a scene already unloaded, so an asynchronous unload whose scene went away
    /// in the meantime still finishes normally.
    /// </summary>
    internal static void Unload(Scene scene)
    {
        SceneRegistry r = Registry;
        if (!scene.isLoaded) return;
        // Works on a copy, because m_Roots may change while its objects are destroyed.
        foreach (GameObject go in scene.m_Roots.ToArray()) EngineObject.DestroyImmediate(go);
        scene.m_Roots.Clear();
        scene.isLoaded = false;
        r.Loaded.Remove(scene);
        // The earliest loaded scene left takes over: with A, B and C loaded and A active,
        // unloading A makes B active. Only sceneUnloaded is raised for this, not
        // activeSceneChanged.
        if (r.Active == scene) r.Active = r.Loaded.Count > 0 ? r.Loaded[0] : null;
        sceneUnloaded?.Invoke(scene);
    }

    public static void MoveGameObjectToScene(GameObject go, Scene scene)
    {
        if (go.transform.parent is not null) throw new ArgumentException("Only root objects can move between scenes.", nameof(go));
        // Must come before m_Scene is set, since RemoveRoot uses the old m_Scene to find the list
        // and then clears it. The object ends up last among the new scene's roots.
        RemoveRoot(go);
        go.m_Scene = scene;
        scene.m_Roots.Add(go);
    }

    internal static void MoveToSurviving(GameObject root)
    {
        // Compares with Surviving, which may be null, because reading SurvivingScene would create
        // the scene.
        if (root.IsTemplate || root.m_Scene == Registry.Surviving) return;
        MoveGameObjectToScene(root, Registry.SurvivingScene);
    }

    internal static void AddRoot(GameObject go)
    {
        Scene s = Registry.TargetForNewObjects();
        go.m_Scene = s;
        s.m_Roots.Add(go);
    }

    internal static void RemoveRoot(GameObject go)
    {
        go.m_Scene?.m_Roots.Remove(go);
        go.m_Scene = null;
    }

    /// <summary>
    /// Gives 0 for an object without a scene, and -1 for one whose scene does not list it as a
    /// root.
    /// </summary>
    internal static int RootIndex(GameObject go) => go.m_Scene?.m_Roots.IndexOf(go) ?? 0;

    internal static void SetRootIndex(GameObject go, int index)
    {
        if (go.m_Scene is not { } s) return;
        s.m_Roots.Remove(go);
        // The index counts positions after the removal. With roots A, B, C, moving A to 2 gives B,
        // C, A; an index of 9 is clamped to 2 and a negative one to 0.
        s.m_Roots.Insert(Math.Clamp(index, 0, s.m_Roots.Count), go);
    }

    /// <summary>All loaded scenes and the surviving set, in order.</summary>
    internal static IEnumerable<Scene> AllScenes()
    {
        // Enumerated lazily over the live list, so loading or unloading a scene inside such a loop
        // makes the enumerator throw.
        foreach (Scene s in Registry.Loaded) yield return s;
        if (Registry.Surviving is { } surviving) yield return surviving;
    }

    internal static GameObject? FindActiveObject(string name)
    {
        // A name with a slash is a path from a root: "/Canvas/Panel/Title" looks for the root
        // "Canvas", then passes "Panel/Title" to Transform.Find. "/Canvas" matches roots only,
        // while plain "Canvas" is searched for at every depth.
        if (name.Contains('/'))
        {
            string trimmed = name.TrimStart('/');
            int slash = trimmed.IndexOf('/');
            string rootName = slash < 0 ? trimmed : trimmed[..slash];
            foreach (Scene s in AllScenes())
                foreach (GameObject root in s.m_Roots)
                {
                    if (root.name != rootName || !root.m_ActiveInHierarchy) continue;
                    Transform? t = slash < 0 ? root.transform : root.transform.Find(trimmed[(slash + 1)..]);
                    // The target can be inactive below an active root, so it is checked as well.
                    // On failure the search goes on to other roots of the same name.
                    if (t is not null && t.Owner.m_ActiveInHierarchy) return t.Owner;
                }
            return null;
        }
        return FindActiveObject(go => go.name == name);
    }

    internal static GameObject? FindActiveObject(Func<GameObject, bool> match)
    {
        foreach (Scene s in AllScenes())
            foreach (GameObject root in s.m_Roots)
            {
                GameObject? found = FindIn(root, match);
                if (found is not null) return found;
            }
        return null;
    }

    private static GameObject? FindIn(GameObject go, Func<GameObject, bool> match)
    {
        // Skips the whole subtree, so match is called for active objects only. A parent is tested
        // before its children, depth first.
        if (!go.m_ActiveInHierarchy) return null;
        if (match(go)) return go;
        foreach (Transform c in go.m_Transform.m_Children)
        {
            GameObject? found = FindIn(c.Owner, match);
            if (found is not null) return found;
        }
        return null;
    }
}
