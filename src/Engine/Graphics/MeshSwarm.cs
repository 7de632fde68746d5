namespace Velmor.Engine;

/// <summary>
/// Mesh views that one component places anew every frame. They stand apart from its object, in the world's own space,
/// and are kept for reuse.
/// </summary>
internal sealed class MeshSwarm(string name)
{
    private readonly List<MeshView> m_Views = [];
    private SceneObject? m_Root;
    private int m_Shown;

    public MeshView this[int index] => m_Views[index];

    /// <summary>Shows exactly this many views.</summary>
    public void Show(int count, Mesh? mesh, Material material, int layer)
    {
        while (m_Views.Count < count)
            m_Views.Add(SceneObject.Create("Piece", m_Root ??= SceneObject.Create(name)).Add<MeshView>());

        for (int i = count; i < m_Shown; i++)
            m_Views[i].Enabled = false;

        for (int i = m_Shown; i < count; i++)
        {
            MeshView view = m_Views[i];
            (view.Mesh, view.Material, view.Owner.Layer, view.Enabled) = (mesh, material, layer, true);
        }

        m_Shown = count;
    }

    public void Hide() => Show(0, null, Material.Solid, Layers.Default);

    public void Destroy() => m_Root?.DestroyNow();
}
