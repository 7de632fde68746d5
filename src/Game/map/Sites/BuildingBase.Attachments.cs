namespace Velmor.Brennick;

// The models that stand on the site's look: a landmark, a big car park, and a city's decoration pieces.
public abstract partial class BuildingBase
{
    /// <summary>From this parking level a city has one big car park in place of its small ones.</summary>
    private const int BigCarParkLevel = 3;

    private const int SettleAllCarParks = 0;
    private const int HideAllCarParks = -1;

    private int m_ShownLandmarkEntityId;
    private int m_ShownParkingEntityId;
    private bool m_EnableSwitchLandmark = true;
    private bool m_EnableUpdateParkingEntity = true;

    /// <summary>Whether the last landmark to be switched to has finished popping up.</summary>
    public bool SwitchLandmarkAnimComplete { get; private set; }

    /// <summary>The serial ids of the decoration pieces, by their rows' ids.</summary>
    protected Dictionary<int, int> ShownBuildingIndexEntities { get; } = [];

    // Not the mode's loader, which would hide them along with a look that is being replaced.
    protected static EntityLoader AttachmentLoader => GameController.Instance.EntityLoader;

    private bool HasBigCarPark => IsCity && CurrentParkingLevel >= BigCarParkLevel;

    private int[] AttachmentIds => [m_ShownLandmarkEntityId, m_ShownParkingEntityId, .. ShownBuildingIndexEntities.Values];

    /// <summary>Saves a landmark as the site's own and shows it. Ignored while another is on its way.</summary>
    public void SwitchLandmarkEntity(DRLandmark drLandmark, Action? callback = null)
    {
        if (!m_EnableSwitchLandmark)
            return;

        m_EnableSwitchLandmark = SwitchLandmarkAnimComplete = false;
        BuildingBaseInfo.LandmarkId = drLandmark.Id;
        BuildingBaseInfo.Save();
        m_ShownLandmarkEntityId = Replace(m_ShownLandmarkEntityId, drLandmark.Model, drLandmark.Position, Finish);
        if (m_ShownLandmarkEntityId == EntityLoader.UnknownEntityId)
            Finish(null);

        void Finish(ExtraBuilding? model)
        {
            m_EnableSwitchLandmark = true;
            SwitchLandmarkAnimComplete = model == null;
            model?.PlayZoom(() => SwitchLandmarkAnimComplete = true);
            callback?.Invoke();
        }
    }

    public void SwitchParkingEntity(DRParking? drParking)
    {
        if (drParking == null)
            return;

        PlayCarparkAni(HasBigCarPark ? HideAllCarParks : CurrentParkingLevel);
        if (HasBigCarPark && drParking.EntityId != 0)
            m_ShownParkingEntityId = Replace(m_ShownParkingEntityId, drParking.EntityId, drParking.Position, model => model.PlayZoom());
    }

    /// <summary>Pops up the small car park of a number and settles the others. 0 settles them all; below 0 hides them.</summary>
    public void PlayCarparkAni(int index)
    {
        for (int number = 1; number <= MaxCarparkCount; number++)
        {
            if (ShowEntity?.VisibleRoot?.Find($"Park_Car_Small{number}") is not { } park)
                continue;

            park.Active = index >= 0;
            if (number == index)
                park.Get<TweenPlayer>()?.Restart();
            else
                park.Get<TweenPlayer>()?.Complete();
        }
    }

    protected virtual void StartUpdateShowBuildingIndexEntities()
    {
    }

    private void ShowCarParks()
    {
        if (m_EnableUpdateParkingEntity)
            SwitchParkingEntity(DRParking);
        else
            PlayCarparkAni(HasBigCarPark ? HideAllCarParks : SettleAllCarParks);

        m_EnableUpdateParkingEntity = false;
    }

    private int Replace(int shownId, int dataId, Vector3 localPosition, Action<ExtraBuilding> shown)
    {
        AttachmentLoader.HideEntity(shownId);
        if (ShowEntity == null)
            return EntityLoader.UnknownEntityId;

        var data = ExtraBuildingData.Create(ShowEntity.Id, dataId, localPosition, Quaternion.Identity);
        return AttachmentLoader.ShowExtraBuilding(data, model =>
        {
            CarryOverAttachments();
            shown(model);
        });
    }

    /// <summary>Stands what the last look carried, or what was still on its way to it, on the one that has replaced it.</summary>
    protected void CarryOverAttachments()
    {
        foreach (int id in AttachmentIds)
        {
            if (ShowEntity != null && GameInstance.Entity.GetEntity(id) is { ParentEntity: null })
                GameInstance.Entity.AttachEntity(id, ShowEntity.Id);
        }
    }

    private void HideAttachments() => Array.ForEach(AttachmentIds, AttachmentLoader.HideEntity);
}
