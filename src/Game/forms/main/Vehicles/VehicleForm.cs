/*
 * Lists the player's vehicles by category and keeps track of which one is selected. OnOpen picks
 * the page and place, from the task if there is one, and ChangeTypePage fills the rows and passes
 * the selected type to SelectType, which draws the details. Later changes arrive as events: a
 * tapped row moves the selection, an upgrade redraws the level, and a currency change redraws the
 * amounts. CurTypeIndex and CurIndex must be set before the page is drawn.
 */
namespace Velmor.Brennick;

/// <summary>The garage: a page for each category of vehicle, in which the player starts the timed upgrade of a type.</summary>
public sealed partial class VehicleForm : DialogBaseForm
{
    /// <summary>Amounts with fewer digits than this are written out in full.</summary>
    private const uint ShortFormDigits = 6;

    internal Text coinText = null!;
    internal Text diamondText = null!;
    internal Text powerText = null!;
    internal Graphic powerProgress = null!;
    internal Button CloseButton = null!;
    internal Toggle[] PageToggles = [];
    internal SceneObject m_ItemTemplate = null!;
    internal ScrollView m_ItemContrainer = null!;

    private readonly List<VehicleItem> m_Items = [];
    private DRMainTask? m_MainTask;

    /// <summary>The page, which shows the category one above its index.</summary>
    public int CurTypeIndex { get; private set; }

    /// <summary>The selected type's place on the page.</summary>
    public int CurIndex { get; private set; }

    public IReadOnlyList<VehicleItem> Items => m_Items;

    public RoleCarInfo? CurInfo { get; private set; }

    public DRVehicleType? CurType => CurInfo?.DRVehicleTypeData;

    private static RoleInfo Profile => RoleInfo.Instance;

    /// <summary>
    /// Built anew at each read, in the order of CarList. CurIndex and the rows' Index are places in
    /// this list.
    /// </summary>
    private List<RoleCarInfo> PageTypes => [.. Profile.CarList.Where(car => (int)car.VehicleType == CurTypeIndex + 1)];

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        CloseButton.SetListener(CloseWithAnimation);
        UpgradeButton.SetListener(Upgrade);
        AdButton.OnTap(AskForVideo);
        foreach ((int page, Toggle tab) in PageToggles.Index())
            tab.Changed += isOn => OnTabChanged(page, isOn);
    }

    /// <param name="userData">The main task that sent the player here, if one did.</param>
    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Each subscription has its counterpart in OnClose; one left over would keep a closed form
        // reacting to events.
        GameInstance.Event.Subscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);
        GameInstance.Event.Subscribe<VehicleItemArgs>(OnVehicleEvent);
        GameInstance.Event.Subscribe<VehicleUpgradeArgs>(OnVehicleUpgrade);
        GameInstance.MobileSDK.AdButtonShow(AdType);
        ShowCurrencies();

        m_MainTask = userData as DRMainTask;
        // Stays null without a task or when the task's id matches no vehicle row, and the form
        // then opens on the first type of the first page.
        RoleCarInfo? goal = Table<DRVehicle>.Row(m_MainTask?.RelatedID ?? 0) is { } row ? Profile.GetCarData(row.Type) : null;
        CurTypeIndex = goal == null ? 0 : (int)goal.VehicleType - 1;
        // PageTypes filters by CurTypeIndex, so the page has to be set first.
        CurIndex = goal == null ? 0 : PageTypes.IndexOf(goal);
        // Goes round OnTabChanged, which would put CurIndex back to 0 and lose the task's vehicle.
        // That is why ChangeTypePage is called directly afterwards.
        PageToggles[CurTypeIndex].SetSilently(true);
        ChangeTypePage();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        GameInstance.ModelShow.Hide(ModelShowComponent.ClearType.all);
        base.OnClose(isShutdown, userData);
        m_IsTaskGuideShown = false;
        GameInstance.Event.Unsubscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);
        GameInstance.Event.Unsubscribe<VehicleItemArgs>(OnVehicleEvent);
        GameInstance.Event.Unsubscribe<VehicleUpgradeArgs>(OnVehicleUpgrade);
        GameController.Instance.HideMainTaskGuide();
    }

    /// <summary>Fades out as a plain form does, rather than folding away as a dialog.</summary>
    public override void CloseWithAnimation() => Close(ignoreFade: false);

    private void OnTabChanged(int page, bool isOn)
    {
        // The tab being left reports a change too; only the one turned on switches the page.
        if (!isOn)
            return;

        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        (CurTypeIndex, CurIndex) = (page, 0);
        ChangeTypePage();
    }

    private void ChangeTypePage()
    {
        List<RoleCarInfo> types = PageTypes;
        // Rows are added but not removed, and the loop below hides the surplus. After a page of 6
        // types, a page of 4 hides indexes 4 and 5.
        while (m_Items.Count < types.Count)
            m_Items.Add(m_ItemTemplate.Clone(m_ItemContrainer.Content).Require<VehicleItem>());

        foreach ((int index, VehicleItem item) in m_Items.Index())
        {
            item.Owner.Active = index < types.Count;
            if (item.Owner.Active)
                item.SetData(types[index], index, CurIndex);
        }

        m_ItemContrainer.Offset = 0f;
        SelectType(types.ElementAtOrDefault(CurIndex));
    }

    private void OnVehicleEvent(VehicleItemArgs tap)
    {
        if (tap.Index == CurIndex)
            return;

        CurIndex = tap.Index;
        // The tapped row has already marked itself, so only the others need clearing.
        foreach (VehicleItem item in m_Items.Where(item => item.Index != CurIndex))
            item.DeSelect();

        SelectType(PageTypes.ElementAtOrDefault(CurIndex));
    }

    private void OnVehicleUpgrade(VehicleUpgradeArgs upgrade)
    {
        // The upgraded type need not be the selected one, so the details and the list row are
        // updated independently.
        if (upgrade.VehicleType == CurInfo?.CarType)
            UpdateCurItem();

        m_Items.Find(item => item.GetVehicleType() == upgrade.VehicleType)?.UpdateLevel(upgrade.Level);
    }

    private void OnCurrencyChanged(CurrencyChangeEventArgs change) => ShowCurrencies();

    private void ShowCurrencies()
    {
        // Fractions of a coin are dropped rather than rounded up: 99.9 counts as 99.
        coinText.Value = Utilities.Format.FormatFloatValue(Math.Floor(Profile.GetCoinCount()), ShortFormDigits);
        diamondText.Value = Utilities.Format.FormatFloatValue(Profile.GetDiamondCount(), ShortFormDigits);
        powerText.Value = $"{Profile.GetEnergy()}/{Profile.EnergyMax}";
        // The cast comes before the division, so whole numbers keep their fraction: 30 of 120
        // gives 0.25.
        powerProgress.FillAmount = (float)Profile.GetEnergy() / Profile.EnergyMax;
    }
}
