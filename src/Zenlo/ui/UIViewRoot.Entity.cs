using Zenlo.Engine;

namespace Zenlo;

public sealed partial class UIViewRoot
{
    /// <summary>The root's record of one view: its container, phase, focus, style and the state of a pending open.</summary>
    public sealed class Entity
    {
        /// <summary>Where a view is in its round: opening (loading or calling its open callback), running, closing (or hidden).</summary>
        public enum Phase
        {
            Opening = 0,
            Running = 1,
            /// <summary>Also "hidden": a closed view that was not destroyed stays in this phase.</summary>
            Closing = 2,
        }

        internal Entity(UIView view, string ident)
        {
            this.view = view;
            this.ident = ident;
        }

        /// <summary>Forgets everything, for the root's free list of records.</summary>
        internal void Clear()
        {
            name = "";
            container = null;
            view = null!;
            phase = null;
            focused = false;
            style = null;
            context = null;
            blocking = false;
            coroutine = null;
            placeholder = null;
            async = null;
            ident = "";
        }

        /// <summary>Takes a recycled record into use for another view.</summary>
        internal void Reuse(UIView view, string ident)
        {
            this.view = view;
            this.ident = ident;
        }

        /// <summary>Display name: the script view's identifier, or the native view type's name; also the container's.</summary>
        public string name = "";
        /// <summary>The pooled layer holding the view's scene object; none until the template is placed.</summary>
        public Layer? container;
        public UIView view { get; private set; }
        /// <summary>Absent on a fresh record.</summary>
        public Phase? phase;
        /// <summary>The focus last reported to the view.</summary>
        public bool focused;
        /// <summary>The style requested for this opening; once placed, the resolved style.</summary>
        public UIStyle? style;
        /// <summary>The arguments of the current opening; detached on close.</summary>
        public UIContext? context;
        /// <summary>An asynchronous open or close is in progress: the back key and outside clicks leave the view alone.</summary>
        public bool blocking;
        /// <summary>The asynchronous open waiting for the template load.</summary>
        public Coroutine? coroutine;
        /// <summary>The input blocker in front of the view while it loads or animates.</summary>
        public ViewLayer? placeholder;
        /// <summary>The pending asynchronous template load.</summary>
        public Assets.Async<GameObject>? async;

        /// <summary>What finds the record again: the script class's name, or the identifier a native view was opened with.</summary>
        internal string ident;

        /// <summary>The key the back stack remembers the view by: its script class, or its native type.</summary>
        internal object? Key => view is UIScriptableView script ? script.@class : view.GetType();

        internal bool IsShown => phase is Phase.Opening or Phase.Running;

        public override string ToString() => $"{name} ({phase?.ToString() ?? "new"})";
    }

    /// <summary>One entry of the back stack: the view to return to, the view opened over it, and its style and context.</summary>
    public struct State
    {
        /// <summary>The view to return to: a script class or a native view type.</summary>
        public object type;
        /// <summary>The view opened over it, as the opener passed it.</summary>
        public object next;
        public UIStyle? style;
        /// <summary>The returned-to view's context, kept alive while the state is on the stack.</summary>
        public UIContext? context;
        /// <summary>Makes the native view again when it has to be returned to.</summary>
        internal Func<UIView>? factory;
    }
}
