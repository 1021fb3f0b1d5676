using Zenlo.Engine;

namespace QVFramework;

/// <summary>Sets one property on every material of a list; a missing list does nothing.</summary>
[Zenlo.Lua.LuaExport]
public static class AvatarMaterialUtils
{
    public static void SetVector(List<Material>? materials, int propertyID, Vector4 vector) { if (materials is not null) foreach (Material m in materials) m.SetVector(propertyID, vector); }
    public static void SetFloat(List<Material>? materials, int propertyID, float f) { if (materials is not null) foreach (Material m in materials) m.SetFloat(propertyID, f); }
    public static void SetColor(List<Material>? materials, int propertyID, Color c) { if (materials is not null) foreach (Material m in materials) m.SetColor(propertyID, c); }
}
