using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

public sealed partial class UIViewRoot
{
    /// <summary>
    /// A canvas layer of the root, cloned from its internal canvas template: a view's container, the safe-area layer,
    /// or one of the root's special layers below.
    /// </summary>
    public class Layer : UIBehaviour
    {
        private Canvas? m_Canvas;
        private GraphicRaycaster? m_Raycaster;

        /// <summary>The root that made this layer.</summary>
        public UIViewRoot? root { get; private set; }

        internal Canvas canvas => m_Canvas ??= GetComponent<Canvas>()!;

        internal GraphicRaycaster? raycaster => m_Raycaster is { IsDestroyed: false } r ? r : m_Raycaster = GetComponent<GraphicRaycaster>();

        /// <summary>Clones the root's canvas template under the root (local placement) and adds a layer of kind T.</summary>
        public static T Create<T>(UIViewRoot root) where T : Layer, new()
        {
            ArgumentNullException.ThrowIfNull(root);
            GameObject go = Instantiate(root.CanvasTemplate, root.transform, false);
            T layer = go.AddComponent<T>();
            layer.root = root;
            layer.Setup();
            return layer;
        }

        /// <summary>Adds what this kind of layer needs and names it.</summary>
        protected virtual void Setup() { }

        public virtual void Show() => gameObject.SetActive(true);

        public virtual void Hide() => gameObject.SetActive(false);
    }

    /// <summary>A full-screen blocker that swallows clicks while a view loads or animates.</summary>
    public sealed class ViewLayer : Layer
    {
        protected override void Setup()
        {
            name = "View Opening";
            gameObject.AddComponent<UIRect>();
            gameObject.AddComponent<GraphicRaycaster>();
            gameObject.AddComponent<Button>().transition = Selectable.Transition.None;
        }
    }

    /// <summary>The click catcher under the focused dialog: clicks that miss the dialog land here.</summary>
    public sealed class EventLayer : Layer, IPointerClickHandler
    {
        internal Entity? m_Entity;

        protected override void Setup()
        {
            name = "__UI_EVENT_LAYER__";
            gameObject.AddComponent<UIRect>();
            gameObject.AddComponent<GraphicRaycaster>();
        }

        /// <summary>Shows the layer for the entity whose outside clicks it catches.</summary>
        public void Show(Entity entity)
        {
            m_Entity = entity;
            Show();
        }

        public override void Hide()
        {
            m_Entity = null;
            base.Hide();
        }

        public void OnPointerClick(PointerEventData eventData) => root?.OnEventLayerClick(this, eventData);
    }

    /// <summary>The colour mask under a dialog.</summary>
    public sealed class MaskLayer : Layer
    {
        internal RawImage? m_Image;

        protected override void Setup()
        {
            name = "__UI_MASK_LAYER__";
            m_Image = gameObject.AddComponent<RawImage>();
            m_Image.raycastTarget = false;
        }

        internal void SetColor(Color color)
        {
            if (m_Image is { } image && !image.color.Equals(color)) image.color = color;
        }
    }
}
