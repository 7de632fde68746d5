/*
 * Runs in two modes, chosen by the flag given to OnOpen: a celebration that pays coins, or a
 * preview of the next level with the star progress. OnOpen works out the level, builds the unlock
 * and road rows, rewinds the pieces and starts RevealCor under Tag. The claim buttons lead to
 * AddCoins, directly or by way of a reward video that answers through AdEvent. AddCoins pays and
 * closes, and OnClose destroys the rows, records the celebrated level and stops the reveal.
 */
namespace Velmor.Brennick;

/// <summary>Celebrates a new player level: reveals what it brings, row by row, and pays its reward.</summary>
public sealed class LevelUpForm : DialogBaseForm, IAdSource, IPointerListener
{
    private const string Tag = nameof(LevelUpForm);
    private const EAdType Placement = EAdType.LevelUpDouble;
    private const float CountUpSeconds = 1f;

    internal SceneObject m_UnlockItemTemplate = null!;
    internal SceneObject m_AddItemTemplate = null!;
    internal SceneObject panelTitle = null!;
    internal Button btnClose = null!;
    internal Text txtOriginalLevel = null!;
    internal Text txtNewLevel = null!;
    internal SceneObject panelRequest = null!;
    internal Text txtStarCondition = null!;
    internal Graphic imgStarCondition = null!;
    internal SceneObject m_ArrowObj = null!;
    internal SceneObject m_UnlockPanel = null!;
    internal SceneObject m_UnlockContentPanel = null!;
    internal SceneObject m_AddPanel = null!;
    internal SceneObject m_AddContentPanel = null!;
    internal SceneObject panelClaim = null!;
    internal Button btnClaim = null!;
    internal Button btnClaim2x = null!;
    internal Text txtClaim2x = null!;
    internal Image imgNum = null!;
    internal Text txtNum = null!;
    internal SceneObject m_FinishParticle = null!;

    private readonly List<ItemLevelUp> itemUnlockUpgrades = [];
    private readonly List<ItemLevelUp> itemAddUpgrades = [];
    private int coins;
    /// <summary>
    /// Zero in a preview, which keeps OnClose from recording a level that hasn't been reached.
    /// </summary>
    private int m_CelebratedLevel;
    private int rewardMultiple;

    public Button BtnAdClaim => btnClaim2x;

    /// <summary>Whether the reveal has run to its end since the form opened.</summary>
    public bool AniComplete { get; private set; }

    private static HomeMode? Home => GameController.GetHomeMode();

    private SceneObject[] Revealed =>
        [m_ArrowObj, m_UnlockPanel, m_AddPanel, panelClaim, btnClaim.Owner, btnClaim2x.Owner, m_FinishParticle];

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        rewardMultiple = ParamUtil.GetInt(Constant.Param.LevelUp_Coin_AD);
        txtClaim2x.SetParameterValueInt(rewardMultiple);
        btnClose.SetListener(CloseWithAnimation);
        btnClaim.SetListener(() => GainCoinsClick(false));
        btnClaim2x.SetListener(() => GainCoinsClick(true));
    }

    /// <param name="userData">True after a level has been gained; false to preview the next one.</param>
    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        bool hasRisen = userData is true;
        RoleInfo profile = RoleInfo.Instance;
        // A celebration takes its level from the home, or falls back on the current one if the
        // home has none to give; a preview looks one level ahead.
        int level = hasRisen ? Home?.TakeLevelToCelebrate() ?? profile.Level : profile.Level + 1;
        m_CelebratedLevel = hasRisen ? level : 0;
        panelTitle.Active = panelClaim.Active = btnClaim.Owner.Active = btnClaim2x.Owner.Active = hasRisen;
        panelRequest.Active = !hasRisen;
        (txtOriginalLevel.Value, txtNewLevel.Value) = ($"Lv.{level - 1}", $"Lv.{level}");
        // With no table row for a next level, the star text and bar are left as they are.
        if (Table<DRPlayer>.Row(profile.Level + 1) != null)
        {
            (txtStarCondition.Value, imgStarCondition.FillAmount) =
                ($"{profile.StarCount}/{profile.LvUpStar}", (float)profile.StarCount / profile.LvUpStar);
        }

        ListUnlocks(level);
        ListRoads(level);
        // The reward grows with the level: a parameter of 50 at level 6 makes 300. A preview has
        // 0.
        coins = hasRisen ? ParamUtil.GetInt(Constant.Param.LevelUp_Coin) * level : 0;
        txtNum.Value = "0";
        if (GameController.IsMainGuideFinish())
            GameInstance.MobileSDK.AdButtonShow(Placement);

        AniComplete = false;
        // The pieces go back to the start of their tweens before the reveal, or a form opened
        // again would show them already in place.
        foreach (SceneObject piece in Revealed)
            piece.Require<TweenPlayer>().Rewind();

        Scheduler.Run(RevealCor(), Tag);
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        foreach (ItemLevelUp row in itemUnlockUpgrades.Concat(itemAddUpgrades))
            row.Owner.DestroyNow();

        itemUnlockUpgrades.Clear();
        itemAddUpgrades.Clear();
        coins = 0;

        // In the same frame as the reward, so that a save holds both or neither.
        if (m_CelebratedLevel > 0 && !isShutdown)
            RoleInfo.Instance.CelebratedLevel = m_CelebratedLevel;

        m_CelebratedLevel = 0;
        Home?.HideTipsEffectForm(TipsEffectFormData.ETipsEffectType.None);
        // The reveal was started through Scheduler, so it is stopped there by the same tag;
        // otherwise it would go on using rows destroyed above.
        Scheduler.Stop(Tag);
        base.OnClose(isShutdown, userData);
    }

    /// <summary>
    /// Until the main guide is finished, the multiplied claim pays at once without a video. With
    /// 300 coins and a multiple of 2 it gives 600.
    /// </summary>
    public void GainCoinsClick(bool multiplied)
    {
        if (multiplied && GameController.IsMainGuideFinish())
            GameInstance.MobileSDK.ShowRewardVideo(this, Placement);
        else
            AddCoins(multiplied ? coins * rewardMultiple : coins);
    }

    /// <summary>
    /// Pays only if the video was played and belongs to this form's placement; otherwise the form
    /// stays open and the player can still claim.
    /// </summary>
    public void AdEvent(bool played, EAdType adType)
    {
        if (played && adType == Placement)
            AddCoins(coins * rewardMultiple);
    }

    public void OnClick() => Home?.HideTipsEffectForm(TipsEffectFormData.ETipsEffectType.TopUp);

    private static Wait Play(SceneObject piece)
    {
        var tween = piece.Require<TweenPlayer>();
        tween.Restart();
        return tween.Completion;
    }

    /// <summary>
    /// An empty list skips its panel's tween, since that panel is inactive. Rows follow one
    /// another, each waiting for the tween before it.
    /// </summary>
    private static IEnumerator<Wait> RevealRowsCor(SceneObject panel, List<ItemLevelUp> rows)
    {
        if (rows.Count > 0)
            yield return Play(panel);

        foreach (ItemLevelUp row in rows)
        {
            GameInstance.Sound.PlaySound(Constant.Sound.UI_LevelUp);
            yield return Play(row.Owner);
        }
    }

    private void ItemClick(bool isRoad, int index)
    {
        // Each list counts its own indexes from 0, so the road flag has to choose the list first.
        ItemLevelUp row = (isRoad ? itemAddUpgrades : itemUnlockUpgrades)[index];
        Home?.ShowTopUp(row.Owner.Position, row.Description, true);
    }

    private ItemLevelUp AddRow(SceneObject template, SceneObject list, List<ItemLevelUp> rows)
    {
        var row = template.Clone(list).Require<ItemLevelUp>();
        row.PanelInAni.Rewind();
        // Count is read before the row is added, which makes it the row's own index in the list.
        row.SetClickDelegate(ItemClick, rows.Count);
        rows.Add(row);
        return row;
    }

    private void ListUnlocks(int level)
    {
        foreach (int site in Home?.GetUnlockBuildings(level) ?? [])
            AddRow(m_UnlockItemTemplate, m_UnlockContentPanel, itemUnlockUpgrades).SetBuildingInfo(Table<DRBuilding>.Row(site));
        foreach (DRVehicleType vehicle in Table<DRVehicleType>.Where(row => row.Unlock == level))
            AddRow(m_UnlockItemTemplate, m_UnlockContentPanel, itemUnlockUpgrades).SetVehicleTyeInfo(vehicle);

        m_UnlockPanel.Active = itemUnlockUpgrades.Count > 0;
    }

    private void ListRoads(int level)
    {
        List<DRBuilding> kinds = Table<DRBuilding>.Where(row => row.Kind == BuildObject.EBuildingType.Road);
        // Kinds and allowances are paired by position, so the table's road rows must stand in the
        // order of GetRoadArr. Zip stops at the shortest: a level without a player row gives an
        // empty array, and no road rows are listed.
        foreach ((DRBuilding kind, int before, int after) in kinds.Zip(Allowance(level - 1), Allowance(level)))
        {
            if (before != after)
                AddRow(m_AddItemTemplate, m_AddContentPanel, itemAddUpgrades).SetRoadInfo(kind, before, after);
        }

        m_AddPanel.Active = itemAddUpgrades.Count > 0;

        static int[] Allowance(int level) => Table<DRPlayer>.Row(level)?.GetRoadArr() ?? [];
    }

    private IEnumerator<Wait> RevealCor()
    {
        yield return Play(m_ArrowObj);
        yield return Wait.For(RevealRowsCor(m_UnlockPanel, itemUnlockUpgrades));
        yield return Wait.For(RevealRowsCor(m_AddPanel, itemAddUpgrades));
        yield return Play(panelClaim);
        // Seconds times coins works as the running sum because CountUpSeconds is 1: 300 coins show
        // 150 after half a second. Another duration would need a division by it here.
        for (float seconds = 0f; seconds < CountUpSeconds; seconds += Clock.Delta)
        {
            txtNum.Value = $"{(int)(seconds * coins)}";
            yield return Wait.Frame;
        }

        // The loop ends before the full second, so the exact total is written here.
        txtNum.Value = $"{coins}";
        GameInstance.Sound.PlaySound(Constant.Sound.UI_LevelUp_Effect);
        // These two tweens aren't waited for, so they play together with the claim button's, whose
        // end marks the reveal complete.
        Play(btnClaim2x.Owner);
        Play(m_FinishParticle);
        yield return Play(btnClaim.Owner);
        AniComplete = true;
    }

    private void AddCoins(int count)
    {
        // A second tap, or a video that ends after the form has closed, pays nothing.
        if (!IsOpen)
            return;

        GameInstance.Sound.PlaySound(Constant.Sound.GetReward);
        RoleInfo.Instance.AddCoin(count);
        Home?.ShowAddResEffect(GameUtils.EGameResType.Coin, count, imgNum.Owner.Position, ad: true);
        Close();
    }
}
