namespace Zenlo.Engine.UI;

/// <summary>Base of mesh effects: components that rework the graphic's mesh (gradients, shadows, outlines).</summary>
public abstract class BaseMeshEffect : UIBehaviour, IMeshModifier
{
    private Graphic? m_Graphic;

    /// <summary>The graphic on the same object.</summary>
    protected Graphic? graphic => m_Graphic is { IsDestroyed: false } g ? g : m_Graphic = GetComponent<Graphic>();

    protected override void OnEnable() => graphic?.SetVerticesDirty();
    protected override void OnDisable() => graphic?.SetVerticesDirty();

    /// <summary>Rebuilds the graphic's mesh after the effect's settings changed.</summary>
    protected void SetDirty() => graphic?.SetVerticesDirty();

    public abstract void ModifyMesh(VertexHelper vh);
}
