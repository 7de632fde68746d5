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
        LockBelow(Data.DRLandmark.Star);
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
        m_ImgIcon.Show(UiFolder, Data.DRLandmark.Icon);
    }

    private void OnBtnSwitchClicked() => Site.SwitchLandmarkEntity(Data.DRLandmark);

    public sealed class ItemLandmarkData : SiteRowData
    {
        public DRLandmark DRLandmark { get; private set; } = null!;

        public static ItemLandmarkData Create(DRLandmark drLandmark, IBuildingContainer container)
        {
            var data = Acquire<ItemLandmarkData>(container);
            data.DRLandmark = drLandmark;
            return data;
        }
    }
}
