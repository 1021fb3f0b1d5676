/*
 * Passes an avatar's part and skeleton events on to registered callbacks, in the order they were
 * added. Each event has its own list, which is not modified once published: adding or removing
 * goes through Replace, which swaps in a changed copy. Raising an event reads the list once and
 * loops over it, so a callback may add or remove callbacks; the change counts from the next event.
 */
namespace QVFramework;

/// <summary>A life cycle made of callback lists; adding or removing a callback replaces its list, so a call in progress sees a whole list.</summary>
public class DelegateLifeCycle<T> : IAvatarLifeCycle<T>
{
    public delegate void OnRemovePartHandler(IAvatar<T> avatar, IAvatarPart<T> removedPart);
    public delegate void OnAddPartHandler(IAvatar<T> avatar, IAvatarPart<T> addedPart);
    public delegate void OnChangeSkeletonHandler(IAvatar<T> avatar, ISkeleton? oldSkeleton, ISkeleton? skeleton);

    protected List<OnRemovePartHandler> _OnRemovePartHandler = new() { static (_, _) => { } };
    protected List<OnAddPartHandler> _OnAddPartHandler = new() { static (_, _) => { } };
    protected List<OnChangeSkeletonHandler> _OnChangeSkeletonHandler = new() { static (_, _, _) => { } };

    /// <summary>
    /// The change function must build a new list and leave the old one alone, since it can run more
    /// than once and readers may be looping over the old list.
    /// </summary>
    private static void Replace<TH>(ref List<TH> list, Func<List<TH>, List<TH>> change)
    {
        while (true)
        {
            List<TH> old = Volatile.Read(ref list);
            // Swaps only if the field still holds the list that was copied. If another thread has
            // published list B over list A meanwhile, the loop runs again and applies the change
            // to B, so neither change is lost.
            if (Interlocked.CompareExchange(ref list, change(old), old) == old) return;
        }
    }

    public DelegateLifeCycle<T> AddOnRemovePartHandler(OnRemovePartHandler h) { Replace(ref _OnRemovePartHandler, l => new(l) { h }); return this; }
    /// <summary>
    /// Removes only the first equal entry, so a handler added twice must be removed twice.
    /// </summary>
    public DelegateLifeCycle<T> RemoveOnRemovePartHandler(OnRemovePartHandler h) { Replace(ref _OnRemovePartHandler, l => { var n = new List<OnRemovePartHandler>(l); n.Remove(h); return n; }); return this; }
    public DelegateLifeCycle<T> AddOnAddPartHandler(OnAddPartHandler h) { Replace(ref _OnAddPartHandler, l => new(l) { h }); return this; }
    public DelegateLifeCycle<T> RemoveOnAddPartHandler(OnAddPartHandler h) { Replace(ref _OnAddPartHandler, l => { var n = new List<OnAddPartHandler>(l); n.Remove(h); return n; }); return this; }
    public DelegateLifeCycle<T> AddOnChangeSkeletonHandler(OnChangeSkeletonHandler h) { Replace(ref _OnChangeSkeletonHandler, l => new(l) { h }); return this; }
    public DelegateLifeCycle<T> RemoveOnChangeSkeletonHandler(OnChangeSkeletonHandler h) { Replace(ref _OnChangeSkeletonHandler, l => { var n = new List<OnChangeSkeletonHandler>(l); n.Remove(h); return n; }); return this; }

    public void OnRemovePart(IAvatar<T> avatar, IAvatarPart<T> removedPart) { foreach (var h in Volatile.Read(ref _OnRemovePartHandler)) h(avatar, removedPart); }
    public void OnAddPart(IAvatar<T> avatar, IAvatarPart<T> addedPart) { foreach (var h in Volatile.Read(ref _OnAddPartHandler)) h(avatar, addedPart); }
    public void OnChangeSkeleton(IAvatar<T> avatar, ISkeleton? oldSkeleton, ISkeleton? skeleton) { foreach (var h in Volatile.Read(ref _OnChangeSkeletonHandler)) h(avatar, oldSkeleton, skeleton); }
}
