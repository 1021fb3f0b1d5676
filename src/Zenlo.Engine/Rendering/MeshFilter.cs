namespace Zenlo.Engine;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    [SerializeField] private Mesh? m_Mesh;
    private bool m_Instanced;

    public Mesh? sharedMesh { get => m_Mesh; set { m_Mesh = value; m_Instanced = false; } }

    /// <summary>This filter's own copy of its mesh, made on first access.</summary>
    public Mesh? mesh
    {
        get
        {
            if (!m_Instanced && m_Mesh is not null)
            {
                m_Mesh = (Mesh)m_Mesh.CloneAsset();
                m_Instanced = true;
            }
            return m_Mesh;
        }
        set => sharedMesh = value;
    }
}
