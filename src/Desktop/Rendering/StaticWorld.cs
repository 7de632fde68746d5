using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// The views that keep still, merged into chunks by place and material. One that changes leaves its chunk and is
/// drawn with the moving things until it has settled, so that an animation never rebuilds a chunk every frame.
/// </summary>
internal sealed class StaticWorld(GL gl) : IDisposable
{
    private const float ChunkSize = 16f;
    private const float FlatChunkSize = 32f;
    private const int FramesToSettle = 20;

    private readonly Dictionary<MeshView, Entry> m_Entries = [];
    private readonly Dictionary<ChunkKey, Chunk> m_Chunks = [];
    private readonly MeshMerger m_Merger = new();
    private long m_Frame;

    public Dictionary<ChunkKey, Chunk>.ValueCollection Chunks => m_Chunks.Values;

    /// <summary>Counts the changes to the chunks, so that a picture of them knows when it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Where something that casts a shadow has come or gone in the last update.</summary>
    public Box ChangedShadows { get; private set; }

    /// <summary>Brings the chunks up to date, and lists the views that are not in them.</summary>
    public void Update(ReadOnlySpan<MeshView> views, List<MeshView> moving)
    {
        m_Frame++;
        ChangedShadows = Box.Empty;
        int seen = 0;
        foreach (MeshView view in views)
        {
            if (view.Mesh == null)
                continue;

            bool isStatic = view is { IsStatic: true, Owner.Layer: Layers.Default };
            seen += isStatic ? 1 : 0;
            if (!isStatic || !Track(view))
                moving.Add(view);
        }

        if (seen != m_Entries.Count)
            DropUnseen();

        foreach (Chunk chunk in m_Chunks.Values)
        {
            if (!chunk.IsStale)
                continue;

            chunk.Rebuild(m_Merger);
            Version++;
        }
    }

    public void Dispose()
    {
        foreach (Chunk chunk in m_Chunks.Values)
            chunk.Buffer.Dispose();
    }

    private bool Track(MeshView view)
    {
        var look = new Look(view.Mesh!, view.Material, view.Tint, view.Owner.WorldMatrix);
        if (!m_Entries.TryGetValue(view, out Entry? entry))
        {
            m_Entries[view] = entry = new() { Look = look };
        }
        else if (entry.Look != look)
        {
            Leave(view, entry);
            (entry.Look, entry.SettlesAt) = (look, Clock.Frame + FramesToSettle);
        }

        entry.SeenAt = m_Frame;
        if (entry.Chunk == null && Clock.Frame >= entry.SettlesAt)
            Join(view, entry);

        return entry.Chunk != null;
    }

    /// <summary>
    /// The chunk that a view goes into. Water is parted by the height it lies level at: only a level chunk at the sea's
    /// height is kept in the resting picture, so a pool that shared a chunk with the river had that piece of the river
    /// drawn again in every frame.
    /// </summary>
    public static ChunkKey KeyOf(Material material, Box bounds)
    {
        Vector2 place = bounds.Center.XZ / (material.CastsShadow ? ChunkSize : FlatChunkSize);
        float height = material.Shading != Shading.Water ? 0f : bounds.IsLevel ? bounds.Min.Y : float.PositiveInfinity;
        return new(new(Maths.Floor(place.X), Maths.Floor(place.Y)), material, height);
    }

    private void Join(MeshView view, Entry entry)
    {
        entry.Bounds = view.WorldBounds;
        ChunkKey key = KeyOf(view.Material, entry.Bounds);
        entry.Chunk = m_Chunks.GetValueOrDefault(key) ?? (m_Chunks[key] = new(new(gl), view.Material));
        entry.Chunk.Views.Add(view);
        MarkChanged(entry);
    }

    private void Leave(MeshView view, Entry entry)
    {
        if (entry.Chunk?.Views.Remove(view) == true)
            MarkChanged(entry);

        entry.Chunk = null;
    }

    private void MarkChanged(Entry entry)
    {
        entry.Chunk!.IsStale = true;
        if (entry.Chunk.Material.CastsShadow)
            ChangedShadows = ChangedShadows.Include(entry.Bounds);
    }

    private void DropUnseen()
    {
        foreach ((MeshView view, Entry entry) in m_Entries)
        {
            if (entry.SeenAt != m_Frame && m_Entries.Remove(view))
                Leave(view, entry);
        }
    }

    /// <summary>Where a chunk lies, what it is drawn with, and for water the height it lies level at.</summary>
    public readonly record struct ChunkKey(Int2 Place, Material Material, float Height);

    private readonly record struct Look(Mesh Mesh, Material Material, Color Tint, Matrix4x4 Matrix);

    private sealed class Entry
    {
        public Look Look;
        public Box Bounds;
        public Chunk? Chunk;
        public long SeenAt;
        public long SettlesAt;
    }
}
