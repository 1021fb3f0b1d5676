using Zenlo.Engine;

namespace QVFramework;

/// <summary>
/// On an avatar template: when the copy is made, every child except the skeleton root and "LookAt" becomes a part
/// (types 0, 1, 2 … in child order) bound to the template's own skeleton.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class AavtarCombine : Behaviour
{
    /// <summary>The root bone of the skeleton, set on the template.</summary>
    public Transform? skeleton;

    /// <summary>The avatar made from the children.</summary>
    public BasicAvatar<int>? avatar { get; private set; }

    protected override void Awake()
    {
        var children = new List<Transform>();
        for (int i = 0; i < transform.childCount; i++) children.Add(transform.GetChild(i));
        avatar = new BasicAvatar<int>(new BasicPartManager<int>(), null, null);
        avatar.GetTransform().SetParent(transform, false);
        avatar.SetSkeleton(new BasicSkeleton(skeleton, AvatarUtils.FlattenStrategy.DoNotCheck));
        int type = 0;
        foreach (Transform child in children)
        {
            if (child == skeleton || child.name == "LookAt") continue;
            avatar.AddPart(type++, new SkinnedMeshRendererPart<int>(0, child.gameObject));
        }
        avatar.ApplyChange();
    }
}
