using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>One of the landmarks that a city can carry, from the star that earns it.</summary>
public sealed class ItemLandmark : SiteRow<ItemLandmark.ItemLandmarkData>
{
    internal Text txtInfo = null!;
    internal Button btnSwitch = null!;
    internal SceneObject txtUsed = null!;

    public override void OnInit() => btnSwitch.OnTap(OnBtnSwitchClicked);

    public override void Refresh()
    {
        m_PanelLock.Active = !Data.ReachedCurrentBuildingStar;
        OnSwitch(Site.CurrentLandmarkId);
    }

    // The landmark changes when a model has loaded, after a switch or a new star.
    public override void OnUpdate(float elapseSeconds, float realElapseSeconds) => OnSwitch(Site.CurrentLandmarkId);

    public void OnSwitch(int currentLastmarkId)
    {
        txtUsed.Active = Data.DRLandmark.Id == currentLastmarkId;
        btnSwitch.Owner.Active = !txtUsed.Active;
    }

    protected override void Describe()
    {
        m_TxtName.SetTerm(Data.DRLandmark.Name);
        txtInfo.SetTerm(Data.DRLandmark.Des);
        m_TxtLockInfo.SetParameterValueInt(Data.DRLandmark.Star);
        m_ImgIcon.Show(UiFolder, Data.DRLandmark.Icon);
    }

    private void OnBtnSwitchClicked() => Site.SwitchLandmarkEntity(Data.DRLandmark);

    public sealed class ItemLandmarkData : SiteRowData
    {
        public int Index { get; private set; }

        public DRLandmark DRLandmark { get; private set; } = null!;

        /// <summary>Read afresh, so that a star gained with the page open unlocks its landmark at once.</summary>
        public int CurrentBuildingStar => Container.Building.CurrentStar;

        public bool ReachedCurrentBuildingStar => CurrentBuildingStar >= DRLandmark.Star;

        public static ItemLandmarkData Create(int index, DRLandmark drLandmark, IBuildingContainer container)
        {
            var data = Acquire<ItemLandmarkData>(container);
            (data.Index, data.DRLandmark) = (index, drLandmark);
            return data;
        }
    }
}
