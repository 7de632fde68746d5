namespace Velmor.Brennick;

/// <summary>Shows one animated figure at a time for a form, and keeps the last few for a while.</summary>
public sealed class SkeletonAnimComponent : Service
{
    /// <summary>Each figure is scaled up by this much, so its template is built that much smaller.</summary>
    public const float InstanceScale = 100f;

    private const int FreeInstances = 2;
    private const float ExpireSeconds = 60f;

    internal SkeletonAnimItem[] m_SkeletonAnimItemTemplates = [];

    private readonly List<SkeletonAnimItem> m_ActivedSkeletonAnimItems = [];
    private ObjectPool<SkeletonAnimItemObject> m_SkeletonAnimItemObjectPool = null!;
    private int m_SelectedIndex;

    /// <summary>The figure shown before goes on the next frame. One that is used again stays under its first root.</summary>
    public void ShowSkeletonAnim(int index, SceneObject instanceRoot)
    {
        SkeletonAnimItem? item = m_ActivedSkeletonAnimItems.Find(active => active.IsAlive() && active.Index == index);
        if (item == null)
            m_ActivedSkeletonAnimItems.Add(item = TakeOrMake(index, instanceRoot));

        m_SelectedIndex = index;
        item.Init(index);
    }

    protected override void OnFirstFrame() =>
        m_SkeletonAnimItemObjectPool = Get<ObjectPoolService>().CreatePool<SkeletonAnimItemObject>(FreeInstances, ExpireSeconds);

    protected override void OnFrame()
    {
        for (int i = m_ActivedSkeletonAnimItems.Count - 1; i >= 0; i--)
        {
            SkeletonAnimItem item = m_ActivedSkeletonAnimItems[i];
            if (item.Visiable(m_SelectedIndex))
                continue;

            item.OrNone()?.Reset();
            m_ActivedSkeletonAnimItems.RemoveAt(i);
            m_SkeletonAnimItemObjectPool.Unspawn(item);
        }
    }

    private SkeletonAnimItem TakeOrMake(int index, SceneObject instanceRoot)
    {
        SceneObject template = m_SkeletonAnimItemTemplates[index].Owner;
        if (m_SkeletonAnimItemObjectPool.Spawn(template.Name)?.Target is SkeletonAnimItem free)
        {
            if (free.IsAlive())
                return free;

            // It went with the form that it stood on.
            m_SkeletonAnimItemObjectPool.Unspawn(free);
        }

        SceneObject copy = template.Clone(instanceRoot);
        (copy.LocalPosition, copy.LocalScale) = (Vector3.Zero, new(InstanceScale, InstanceScale, 0f));
        var item = copy.Require<SkeletonAnimItem>();
        m_SkeletonAnimItemObjectPool.Register(SkeletonAnimItemObject.Create(template.Name, item));
        return item;
    }
}
