using static Velmor.Brennick.BuildObject;

namespace Velmor.Brennick;

/// <summary>Tests and look-ups on rows that several parts of the game share.</summary>
public static class DRTableExtension
{
    extension(DRBuilding row)
    {
        public EBuildingType Kind => (EBuildingType)row.BuildingType;

        public bool IsRoad() => row.Kind == EBuildingType.Road && row.SubType == (int)StructDefine.ERoadSubType.Road;

        public bool IsBridge() => row.Kind == EBuildingType.Road && row.SubType == (int)StructDefine.ERoadSubType.Bridge;

        public bool IsBuilding() => BuildObject.IsBuilding(row.Kind);

        /// <summary>Whether pieces of this kind are painted one after another.</summary>
        public bool CanMultiplyBuild() => row.Kind is EBuildingType.Road or EBuildingType.Decorate or EBuildingType.Obstacle;
    }

    public static DRVehicle? NextLevel(this DRVehicle row) =>
        Table<DRVehicle>.First(other => other.Type == row.Type && other.Level == row.Level + 1);

    public static int[]? GetRoadArr(this DRPlayer row) => row.Road.Length == 0 ? null : Utilities.UConvert.ParseIntArray(row.Road);
}
