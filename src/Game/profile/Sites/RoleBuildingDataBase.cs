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

    /// <summary>False for a record that was read with values that no play can lead to.</summary>
    internal virtual bool IsSound => Star > 0 && Level > 0 && LoadEfficiencyLevel > 0 && ParkingLevel > 0;

    public virtual void Save() => GameInstance.Setting.SetRoleBuildingInfo(this);
}
