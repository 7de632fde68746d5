using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>What a row of a site's form stands for. The row returns it to the pool when it is hidden.</summary>
public abstract class SiteRowData : IReference
{
    public IBuildingContainer Container { get; private set; } = null!;

    public virtual void Clear() => Container = null!;

    protected static T Acquire<T>(IBuildingContainer container)
        where T : SiteRowData, new()
    {
        var data = ReferencePool.Acquire<T>();
        data.Container = container;
        return data;
    }
}
