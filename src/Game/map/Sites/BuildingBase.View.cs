namespace Velmor.Brennick;

// The site's look, with its animations and the effects around it.
public abstract partial class BuildingBase
{
    private const float UpgradeEffectSeconds = 2f;
    private const string MainHouseName = "Building1";

    private readonly List<int> m_EnterArrowsList = [];

    public BuildingContentHolder? BuildingContent { get; private set; }

    /// <summary>Where the arrows stand that show the player where a road must end.</summary>
    protected abstract IEnumerable<Vector3> EnterArrowPoints { get; }

    public override void ShowEntityFinish()
    {
        base.ShowEntityFinish();
        LoadingFinish();
        StartUpdateShowBuildingIndexEntities();
        CarryOverAttachments();

        BuildingContent = ShowEntity?.Owner.GetInChildren<BuildingContentHolder>();
        BuildingContent?.Load();
        if (IsCity)
            BuildingContent?.CleanDefault();

        ShowCarParks();
        StopTownspeople();
    }

    /// <summary>Raises the site from the ground when its area opens, as soon as its look has loaded.</summary>
    public virtual void UnlockBuilding() => Scheduler.Run(PlayShowAnimationCor(), TaskTag);

    public virtual void ShowEnterArrow(bool show)
    {
        m_EnterArrowsList.ForEach(Home.EntityLoader.HideEntity);
        m_EnterArrowsList.Clear();
        if (!show || IsLock() || InnerData == null)
            return;

        foreach (Vector3 point in EnterArrowPoints)
            m_EnterArrowsList.Add(ShowEffect(Constant.EntityDataId.EffectEnterArrow, point, seconds: 0f));
    }

    public bool PlayShowAnimation() => RestartTween(ModelTween.Show);

    public bool PlayZoomAnimation() => RestartTween(ModelTween.Zoom);

    public void PlayUpgradeLevelEffect() =>
        ShowEffect(Constant.EntityDataId.EffectComplete, Owner.Position, UpgradeEffectSeconds, _ => PlayZoomAnimation());

    public void PlayUpgradeStarEffect()
    {
        ShowEffect(Constant.EntityDataId.EffectFirework, Owner.Position, UpgradeEffectSeconds);
        ShowEffect(Constant.EntityDataId.EffectTargetForward, Owner.Position, UpgradeEffectSeconds);
    }

    /// <summary>Plays the entrance of the whole look or, for one that has none, of its main house.</summary>
    protected void PlayEntrance()
    {
        if (!PlayShowAnimation())
            ShowEntity?.Owner.FindChild2(MainHouseName)?.Get<TweenPlayer>()?.Restart();
    }

    private static int ShowEffect(int dataId, Vector3 position, float seconds, Action<Effect>? shown = null) =>
        Home.EntityLoader.ShowEffect(EffectData.Create(dataId, position, Quaternion.Identity, seconds, false), shown);

    private IEnumerator<Wait> PlayShowAnimationCor()
    {
        yield return Wait.While(() => ShowEntity == null);
        PlayShowAnimation();
    }

    private bool RestartTween(string id)
    {
        TweenPlayer? tween = ShowEntity?.VisibleRoot?.GetAll<TweenPlayer>().FirstOrDefault(player => player.Id == id);
        tween?.Restart();
        return tween != null;
    }
}
