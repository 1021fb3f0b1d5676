namespace Zenlo.Engine.UI;

/// <summary>Makes scene objects that carry a rectangle transform, the form every UI object takes.</summary>
public static class UIObjects
{
    /// <summary>Creates an active object with a rectangle transform, under <paramref name="parent"/> with local placement.</summary>
    public static GameObject Create(string name, Transform? parent = null)
    {
        var go = GameObject.CreateWithRectTransform(name);
        if (parent is not null)
        {
            go.transform.SetParent(parent, false);
            go.layer = parent.gameObject.layer;
        }
        return go;
    }

    /// <summary>Creates an object with a rectangle transform and adds a component of type T.</summary>
    public static T Create<T>(string name, Transform? parent = null) where T : Component, new()
        => Create(name, parent).AddComponent<T>();

    /// <summary>Creates a template object (outside every scene) with a rectangle transform.</summary>
    public static GameObject CreateTemplate(string name) => GameObject.CreateTemplate(name, true);

    /// <summary>The rectangle transform of a UI object; a clear error for an object with a plain transform.</summary>
    public static RectTransform Rect(this GameObject go)
        => go.transform as RectTransform
           ?? throw new InvalidOperationException($"'{go.name}' has a plain transform; create UI objects with UIObjects.Create.");

    /// <summary>The rectangle transform of a component's object.</summary>
    public static RectTransform Rect(this Component c) => c.gameObject.Rect();

    /// <summary>Stretches a rectangle over its whole parent (anchors 0 to 1, no offsets).</summary>
    public static RectTransform Stretch(this RectTransform rt)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.anchoredPosition = Vector2.zero;
        rt.sizeDelta = Vector2.zero;
        return rt;
    }
}
