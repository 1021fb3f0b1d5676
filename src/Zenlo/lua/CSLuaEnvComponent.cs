using System.Collections;
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo;

/// <summary>Holder of the second script environment: ticks it about once a second and can restart it with a scene load.</summary>
[LuaExport]
public sealed class CSLuaEnvComponent : Behaviour
{
    public string param = "";
    private static float s_lastGCTime;
    public static float gcInterval = 1.0f;

    /// <summary>The component on "CSLuaEnvGo", creating the object (surviving scene loads) when needed.</summary>
    public static CSLuaEnvComponent Create()
    {
        GameObject? go = GameObject.Find("CSLuaEnvGo");
        if (go is null)
        {
            go = new GameObject("CSLuaEnvGo");
            DontDestroyOnLoad(go);
        }
        return go.GetComponent<CSLuaEnvComponent>() ?? go.AddComponent<CSLuaEnvComponent>();
    }

    protected override void Update()
    {
        if (Time.time - s_lastGCTime <= gcInterval) return;
        CSLuaBridge.luaEnv?.Tick();
        s_lastGCTime = Time.time;
    }

    /// <summary>At the end of this frame: removes the list components under "RUZ", restarts the bridge and loads the scene.</summary>
    public void ResetLuaEnvAndLoadScene(string sceneName, string param)
    {
        this.param = param;
        StartCoroutine(ResetAtEndOfFrame(sceneName));
    }

    private static IEnumerator ResetAtEndOfFrame(string sceneName)
    {
        yield return new WaitForEndOfFrame();
        if (GameObject.Find("RUZ") is { } ruz)
            foreach (ILuaComponent lc in ruz.GetComponentsInChildren<ILuaComponent>(true))
                if (lc is EngineObject eo) DestroyImmediate(eo);
        CSLuaBridge.ReStart();
        SceneManager.LoadScene(sceneName, LoadSceneMode.Single);
    }
}
