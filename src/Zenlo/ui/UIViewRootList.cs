using Zenlo.Engine;

namespace Zenlo;

/// <summary>The view roots of one world that are enabled, in order of enabling: the back key is offered to them in that order.</summary>
internal sealed class UIViewRootList : IWorldService<UIViewRootList>
{
    public readonly List<UIViewRoot> roots = new();

    private UIViewRootList() { }

    static UIViewRootList IWorldService<UIViewRootList>.Create(World world) => new();

    public static UIViewRootList Current => World.Current.Service<UIViewRootList>();
}
