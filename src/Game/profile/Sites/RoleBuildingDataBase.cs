namespace Velmor.Brennick;

/// <summary>What is saved of every site. Its public fields are the keys of its JSON, so renaming one loses players' values.</summary>
public abstract class RoleBuildingDataBase
{
    public int BuildingId;

    /// <summary>The chosen landmark's row, or 0.</summary>
    public int LandmarkId;

    public int Star = 1;
    public int Level = 1;
    public int Exp;
    public int LoadEfficiencyLevel = 1;
    public int ParkingLevel = 1;

    /// <summary>The staff character appointed here, or 0.</summary>
    public int StaffId;

    /// <summary>False for a record whose form is broken: a list with holes, or a value that no number can mend.</summary>
    internal virtual bool IsSound => true;

    /// <summary>
    /// Gives each value that no play can lead to, such as a level below 1, a negative count or an id that the tables
    /// lack, its default, and names what it mended. The rest of the record is kept.
    /// </summary>
    internal virtual void Mend(List<string> mended)
    {
        Star = AtLeastOne(Star, nameof(Star), mended);
        Level = AtLeastOne(Level, nameof(Level), mended);
        LoadEfficiencyLevel = AtLeastOne(LoadEfficiencyLevel, nameof(LoadEfficiencyLevel), mended);
        ParkingLevel = AtLeastOne(ParkingLevel, nameof(ParkingLevel), mended);
        Exp = NotNegative(Exp, nameof(Exp), mended);
        LandmarkId = Known<DRLandmark>(LandmarkId, 0, nameof(LandmarkId), mended);
        StaffId = Known<DRRole>(StaffId, 0, nameof(StaffId), mended);
    }

    /// <summary>An id that a table lacks becomes the one that stands for none.</summary>
    private protected static int Known<TRow>(int id, int none, string name, List<string> mended)
        where TRow : TableRow, new() => id == none || Table<TRow>.Row(id) != null ? id : none + Note(mended, name);

    private protected static int AtLeastOne(int value, string name, List<string> mended) =>
        value >= 1 ? value : Math.Max(1, Note(mended, name));

    private protected static int NotNegative(int value, string name, List<string> mended) =>
        value >= 0 ? value : Math.Max(0, Note(mended, name));

    private protected static int Note(List<string> mended, string name)
    {
        if (!mended.Contains(name))
            mended.Add(name);

        return 0;
    }

    public virtual void Save() => GameInstance.Setting.SetRoleBuildingInfo(this);
}
