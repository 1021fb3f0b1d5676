using Zenlo.Engine;
using Zenlo.Lua;

// Engine types the scripts use. Framework classes carry [LuaExport] themselves.
[assembly: LuaExport(typeof(EngineObject))]
[assembly: LuaExport(typeof(GameObject))]
[assembly: LuaExport(typeof(Component))]
[assembly: LuaExport(typeof(Behaviour))]
[assembly: LuaExport(typeof(Transform))]
[assembly: LuaExport(typeof(RectTransform))]
[assembly: LuaExport(typeof(Space))]
[assembly: LuaExport(typeof(Vector2))]
[assembly: LuaExport(typeof(Vector3))]
[assembly: LuaExport(typeof(Vector4))]
[assembly: LuaExport(typeof(Quaternion))]
[assembly: LuaExport(typeof(Color))]
[assembly: LuaExport(typeof(Color32))]
[assembly: LuaExport(typeof(Rect))]
[assembly: LuaExport(typeof(Bounds))]
[assembly: LuaExport(typeof(Mathf))]
[assembly: LuaExport(typeof(Time))]
[assembly: LuaExport(typeof(Input))]
[assembly: LuaExport(typeof(KeyCode))]
[assembly: LuaExport(typeof(Touch))]
[assembly: LuaExport(typeof(TouchPhase))]
[assembly: LuaExport(typeof(Screen))]
[assembly: LuaExport(typeof(Application))]
[assembly: LuaExport(typeof(RuntimePlatform))]
[assembly: LuaExport(typeof(Log))]
[assembly: LuaExport(typeof(LogType))]
[assembly: LuaExport(typeof(Camera))]
[assembly: LuaExport(typeof(CameraClearFlags))]
[assembly: LuaExport(typeof(Renderer))]
[assembly: LuaExport(typeof(MeshRenderer))]
[assembly: LuaExport(typeof(MeshFilter))]
[assembly: LuaExport(typeof(SpriteRenderer))]
[assembly: LuaExport(typeof(Mesh))]
[assembly: LuaExport(typeof(Material))]
[assembly: LuaExport(typeof(Shader))]
[assembly: LuaExport(typeof(Texture))]
[assembly: LuaExport(typeof(Texture2D))]
[assembly: LuaExport(typeof(Sprite))]
[assembly: LuaExport(typeof(Coroutine))]
[assembly: LuaExport(typeof(WaitForSeconds))]
[assembly: LuaExport(typeof(WaitForSecondsRealtime))]
[assembly: LuaExport(typeof(WaitForEndOfFrame))]
[assembly: LuaExport(typeof(AsyncOperation))]
[assembly: LuaExport(typeof(SceneManager))]
[assembly: LuaExport(typeof(Scene))]
[assembly: LuaExport(typeof(LoadSceneMode))]

namespace Zenlo;

/// <summary>Receives the generated Register(LuaEnvironment) that installs every exported type under CS.</summary>
[LuaBindingConfiguration]
public static partial class ZenloBindings
{
}
