/*
 * Exercises transform placement, hierarchy edits, name paths, Euler conversion and RectTransform
 * layout against values worked out by hand. Objects are made inside the world of a HeadlessHost
 * that lives for one test, and no test steps a frame, so results must be right as soon as a
 * property is set. Vector results go through Near, which allows for rounding, while whole
 * rectangles are compared exactly.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.Core;

public class TransformTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    public void Dispose() => m_Host.Dispose();

    private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f)
        => Assert.True((expected - actual).magnitude < eps, $"expected {expected}, got {actual}");

    [Fact]
    public void World_placement_composes_parent_translation_rotation_and_scale()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.rotation = Quaternion.Euler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(0, 0, 1);
        // +Z turned 90° about Y points along +X; scaled by 2.
        Near(new Vector3(12, 0, 0), child.position);
        // The child's own position maps to its local origin, so adding (0, 0, 1) must give that
        // offset back.
        Near(new Vector3(0, 0, 1), child.InverseTransformPoint(child.position) + new Vector3(0, 0, 1));
        Near(Vector3.right, child.forward);
    }

    [Fact]
    public void Reparenting_keeps_world_placement_only_when_asked()
    {
        var a = new GameObject("a").transform;
        a.position = new Vector3(5, 5, 5);
        a.rotation = Quaternion.Euler(0, 45, 0);
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(1, 2, 3);
        parent.rotation = Quaternion.Euler(30, 0, 0);

        // The parent is already moved and tilted here, so keeping the world placement forces new
        // local values. A parent at the origin would not show the difference.
        a.SetParent(parent, true);
        Near(new Vector3(5, 5, 5), a.position);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 45, 0), a.rotation) < 0.01f);

        var b = new GameObject("b").transform;
        b.localPosition = new Vector3(1, 0, 0);
        b.SetParent(parent, false);
        Near(new Vector3(1, 0, 0), b.localPosition);
        Near(parent.TransformPoint(new Vector3(1, 0, 0)), b.position);
    }

    [Fact]
    public void Siblings_keep_order_and_paths_find_descendants()
    {
        var root = new GameObject("Root").transform;
        Transform Make(string name, Transform parent)
        {
            var t = new GameObject(name).transform;
            t.SetParent(parent, false);
            return t;
        }
        var panel = Make("Panel", root);
        var button = Make("Button", panel);
        var label = Make("Label", button);
        var other = Make("Other", root);
        Assert.Same(label, root.Find("Panel/Button/Label"));
        Assert.Same(panel, root.Find("Panel"));
        Assert.Null(root.Find("Panel/Missing"));
        Assert.Same(label.gameObject, GameObject.Find("Root/Panel/Button/Label"));
        // A bare name finds an object deep in the tree, here three levels under the root, while a
        // path with slashes is followed from a root object.
        Assert.Same(label.gameObject, GameObject.Find("Label"));

        other.SetAsFirstSibling();
        Assert.Equal(new[] { "Other", "Panel" }, Enumerable.Range(0, root.childCount).Select(i => root.GetChild(i).name));
        panel.SetSiblingIndex(0);
        Assert.Equal(0, panel.GetSiblingIndex());
        // Label is a descendant of root, so this would close the hierarchy into a loop and must
        // throw.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(label));
    }

    [Fact]
    public void Euler_angles_round_trip_in_zxy_order()
    {
        foreach (var e in new[] { new Vector3(10, 20, 30), new Vector3(80, 170, 5), new Vector3(350, 0, 90) })
        {
            Quaternion q = Quaternion.Euler(e);
            // The angles read back may differ from those put in, since several triples describe
            // one rotation, so the rotations are compared instead.
            Quaternion back = Quaternion.Euler(q.eulerAngles);
            Assert.True(Quaternion.Angle(q, back) < 0.01f, $"{e} -> {q.eulerAngles}");
        }
        // Z is applied first, then X, then Y.
        Quaternion zxy = Quaternion.Euler(0, 90, 0) * Quaternion.Euler(90, 0, 0) * Quaternion.Euler(0, 0, 90);
        Assert.True(Quaternion.Angle(zxy, Quaternion.Euler(90, 90, 90)) < 0.01f);
    }

    /// <summary>
    /// The anchors pick points from -100 to 100 and from -50 to 50 in the parent. Size is the
    /// anchor span plus sizeDelta: 200 - 20 by 100 - 10 gives 180×90 in the third case. The rect
    /// starts at minus pivot times size, so pivot (0, 1) with size 50×20 starts at (0, -20). That
    /// fourth case sits at the corner (-100, 50) plus (5, -5), which is (-95, 45).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect, Vector2> RectCases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rect, local position (parent 200×100, centre pivot)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(10, 20), new(40, 30), new Rect(-20, -15, 40, 30), new(10, 20) },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.zero, Vector2.zero, new Rect(-100, -50, 200, 100), Vector2.zero },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.zero, new(-20, -10), new Rect(-90, -45, 180, 90), Vector2.zero },
        { new(0, 1), new(0, 1), new(0, 1), new(5, -5), new(50, 20), new Rect(0, -20, 50, 20), new(-95, 45) },
        { new(1, 0), new(1, 0), new(1, 0), Vector2.zero, new(30, 30), new Rect(-30, 0, 30, 30), new(100, -50) },
    };

    [Theory]
    [MemberData(nameof(RectCases))]
    public void Rect_transforms_place_by_anchors_pivot_and_size(Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 pos, Vector2 size, Rect expectedRect, Vector2 expectedLocal)
    {
        var parentGo = GameObject.CreateTemplate("parent", rectTransform: true);
        var parent = (RectTransform)parentGo.transform;
        parent.sizeDelta = new Vector2(200, 100);
        var childGo = GameObject.CreateTemplate("child", rectTransform: true);
        var child = (RectTransform)childGo.transform;
        child.SetParent(parent, false);
        child.anchorMin = aMin;
        child.anchorMax = aMax;
        child.pivot = pivot;
        child.anchoredPosition = pos;
        child.sizeDelta = size;
        Assert.Equal(expectedRect, child.rect);
        Near(expectedLocal, child.localPosition);
    }

    [Fact]
    public void Offsets_and_corners_follow_the_rectangle()
    {
        var parent = (RectTransform)GameObject.CreateTemplate("p", true).transform;
        parent.sizeDelta = new Vector2(200, 100);
        var child = (RectTransform)GameObject.CreateTemplate("c", true).transform;
        child.SetParent(parent, false);
        child.anchorMin = Vector2.zero;
        child.anchorMax = Vector2.one;
        // Offsets are measured from the anchored corners: left -100 + 10 = -90, bottom -50 + 20 =
        // -30, right 100 - 30 = 70, top 50 - 40 = 10. That makes 160×40, which the centre pivot
        // turns into a rect starting at (-80, -20).
        child.offsetMin = new Vector2(10, 20);
        child.offsetMax = new Vector2(-30, -40);
        Assert.Equal(new Rect(-80, -20, 160, 40), child.rect);
        var corners = new Vector3[4];
        child.GetWorldCorners(corners);
        Near(new Vector3(-90, -30, 0), corners[0]);
        Near(new Vector3(70, 10, 0), corners[2]);
        // The anchors still span 200, so a width of 50 means a sizeDelta.x of -150.
        child.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 50);
        Assert.Equal(50, child.rect.width, 3);
    }
}
