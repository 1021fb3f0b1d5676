using Zenlo.Engine;

namespace QVFramework;

/// <summary>Sets a vector property from a boxed 4-, 3- or 2-vector (missing components 0); other values are not applied.</summary>
[Zenlo.Lua.LuaExport]
public class MaterialVectorArg : AbstractMaterialArg
{
    public MaterialVectorArg(string propertyName) : base(propertyName) { }

    public override void Apply(Material material)
    {
        switch (Value)
        {
            case Vector4 v4: material.SetVector(PropertyID, v4); break;
            case Vector3 v3: material.SetVector(PropertyID, new Vector4(v3.x, v3.y, v3.z, 0f)); break;
            case Vector2 v2: material.SetVector(PropertyID, new Vector4(v2.x, v2.y, 0f, 0f)); break;
        }
    }
}
