namespace Velmor.Brennick;

/// <summary>The show data of a townsperson.</summary>
public class PeopleData : EntityData
{
    /// <summary>The site that sent the figure out.</summary>
    public BuildingBase? Holder { get; protected set; }

    public static PeopleData Create(int dataId, BuildingBase holder)
    {
        var data = ReferencePool.Acquire<PeopleData>();
        (data.DataId, data.Holder) = (dataId, holder);
        return data;
    }

    public override void Clear()
    {
        Holder = null;
        base.Clear();
    }
}
