namespace Velmor.Brennick;

// The gates, the landmark, and the houses that a city gains as it levels.
public abstract partial class CityBase
{
    /// <summary>Squared world units by which a road may lie further than a cell from a gate.</summary>
    private const float GateSlack = 0.2f;

    // Off for one refresh after a level-up, which must not pop the landmark up again.
    private bool m_EnableUpdateLandmarkEntity = true;

    protected override IEnumerable<Vector3> EnterArrowPoints =>
        InnerData!.EnterPointArr.Select(gate => gate.Position + gate.Forward * CellSize);

    private static float CellSize => Home.BuildSystem.GridMap.ItemSize;

    private DRLandmark? Landmark => CurrentLandmarkId == StarsOwnLandmark
        ? Table<DRLandmark>.First(row => row.BuildingId == BuildingId && row.Star == Star)
        : Table<DRLandmark>.Row(CurrentLandmarkId);

    public override bool IsRoadConnectAble(GridItemBase cell) =>
        InnerData?.EnterPointArr.Any(gate =>
            Vector3.DistanceSquared(gate.Position, cell.WorldPos()) <= CellSize * CellSize + GateSlack) ?? false;

    public override void ShowEntityFinish()
    {
        base.ShowEntityFinish();
        if (IsLock())
            return;

        if (IsCity)
            PlayZoomAnimation();
        else
            PlayEntrance();

        if (m_EnableUpdateLandmarkEntity && Landmark is { } landmark)
            SwitchLandmarkEntity(landmark);

        m_EnableUpdateLandmarkEntity = true;
    }

    protected override void StartUpdateShowBuildingIndexEntities()
    {
        if (!IsCity || ShowEntity == null || DRUpgrade is not { IndexIds: var wanted })
            return;

        foreach (int id in ShownBuildingIndexEntities.Keys.Except(wanted).ToArray())
        {
            ShownBuildingIndexEntities.Remove(id, out int serialId);
            AttachmentLoader.HideEntity(serialId);
        }

        foreach (int id in wanted)
        {
            if (ShownBuildingIndexEntities.ContainsKey(id) || Table<DRBuildingIndex>.Row(id) is not { } piece)
                continue;

            var turn = Quaternion.FromDegrees(0f, piece.Rotation, 0f);
            var data = BuildingIndexData.Create(ShowEntity.Id, id, piece.EntityId, piece.Position, turn, piece.Scale);
            ShownBuildingIndexEntities[id] = AttachmentLoader.ShowBuildingIndex(data, _ => CarryOverAttachments());
        }
    }
}
