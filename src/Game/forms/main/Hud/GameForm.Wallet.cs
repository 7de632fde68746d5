using static Velmor.Brennick.EffectFormData;

namespace Velmor.Brennick;

// The level and the counters, the refilling of energy, and the rewards that fly to them.
public sealed partial class GameForm
{
    private const uint FullDigits = 6;

    internal SceneObject m_ResStarPanel = null!;
    internal Image m_ResStarImage = null!;
    internal Text m_ResStarPlayerLevelText = null!;
    internal Button m_ResStarButton = null!;
    internal Graphic m_ResStarProgressImage = null!;
    internal Text m_ResStarProgressText = null!;
    internal Button LevelUpButton = null!;

    internal SceneObject m_ResEnergyPanel = null!;
    internal Image m_ResEnergyImage = null!;
    internal Button m_ResEnergyButton = null!;
    internal Graphic m_ResEnergyProgressImage = null!;
    internal Text m_ResEnergyProgressText = null!;
    internal Text m_ResEnergyTipText = null!;

    internal SceneObject m_ResGdpPanel = null!;
    internal Button m_ResGdpButton = null!;
    internal Text m_ResGdpText = null!;

    internal SceneObject m_ResCoinPanel = null!;
    internal Image m_ResCoinImage = null!;
    internal Button m_ResCoinButton = null!;
    internal Text m_ResCoinText = null!;

    internal SceneObject m_ResMaterialPanel = null!;
    internal Image m_ResMaterialImage = null!;
    internal Button m_ResMaterialButton = null!;
    internal Text m_ResMaterialText = null!;

    internal SceneObject m_ResDiamondPanel = null!;
    internal Image m_ResDiamondImage = null!;
    internal Button m_ResDiamondButton = null!;
    internal Text m_ResDiamondText = null!;

    private int m_EnergyRecoveryCd;
    private float m_EnergyRecoveryTimer;
    private ClockText m_EnergyClock;

    public Button BtnLevelUp => LevelUpButton;

    public Button BtnStarFill => m_ResStarButton;

    /// <summary>Whether there is a next level and the stars for it have been earned.</summary>
    public static bool PlayerCanLevelUp => HasNextLevel && RoleInstance.StarCount >= RoleInstance.LvUpStar;

    private static bool HasNextLevel => Table<DRPlayer>.Row(RoleInstance.Level + 1) != null;

    /// <summary>Flies coins from a point on the screen to their counter, and gives the serial id of that layer.</summary>
    public int? PlayResCoinImageEffect(Vector3 start, bool ad) => Fly(EffectType.Coin, start, m_ResCoinImage, ad);

    public int? PlayResMaterialImageEffect(Vector3 start, bool ad) => Fly(EffectType.Resource, start, m_ResMaterialImage, ad);

    public int? PlayResEnergyImageEffect(Vector3 start, bool ad) => Fly(EffectType.Energy, start, m_ResEnergyImage, ad);

    public int? PlayResDiamondImageEffect(Vector3 start, bool ad) => Fly(EffectType.Diamond, start, m_ResDiamondImage, ad);

    public int? PlayResStarImageEffect(Vector3 start) => Fly(EffectType.Star, start, m_ResStarImage, ad: false);

    private static int? Fly(EffectType type, Vector3 start, Image icon, bool ad) =>
        GameInstance.UI.OpenForm(Constant.UIFormId.EffectForm, Create(type, start, Canvas.ScreenRect(icon.Owner).Center.WithZ(), ad));

    /// <param name="shift">How far to the right of the button the tip hangs, as a share of the button's width.</param>
    private static void Explain(Button button, string term, float shift) => Explain(button, button, term, shift);

    /// <summary>A tip under a button, hung from another one below it so that the tip leaves that one in view.</summary>
    private static void Explain(Button button, Button hangFrom, string term, float shift)
    {
        Rect area = Canvas.ScreenRect(button.Owner);
        Mode.ShowTopUp(new(area.Center.X + shift * area.Width, Canvas.ScreenRect(hangFrom.Owner).Center.Y, 0f), term, posUp: false);
    }

    // Whole units only: the wallet keeps fractions of a coin, and "29.96" rounded up to "30" would show a coin that can't
    // be spent beside a price of 30.
    private static void ShowAmount(Text text, double amount) =>
        text.Value = Utilities.Format.FormatFloatValue(Math.Floor(amount), FullDigits);

    private void InitWallet()
    {
        m_EnergyRecoveryTimer = m_EnergyRecoveryCd = ParamUtil.GetInt(Constant.Param.Power_Recovery);
        m_ResEnergyTipText.Term = Constant.Language.Game_PowerRefill;
        LevelUpButton.Owner.Active = false;
        LevelUpButton.Clicked += OnLevelClicked;
        m_ResStarButton.Clicked += OnLevelClicked;
        m_ResEnergyButton.Clicked += () => Explain(m_ResEnergyButton, Constant.Language.ResourceDes_Energy, 0f);
        // The counters' tips hang below the income counter, which they would cover, and the right-hand ones lean left
        // to leave the settings button in view.
        m_ResGdpButton.Clicked += () => Explain(m_ResGdpButton, Constant.Language.ResourceDes_GDP, -1.2f);
        m_ResCoinButton.Clicked += () => Explain(m_ResCoinButton, m_ResGdpButton, Constant.Language.ResourceDes_Coin, -0.5f);
        m_ResMaterialButton.Clicked += () => Explain(m_ResMaterialButton, m_ResGdpButton, Constant.Language.ResourceDes_Resource, -0.5f);
        m_ResDiamondButton.Clicked += () => Explain(m_ResDiamondButton, m_ResGdpButton, Constant.Language.ResourceDes_Diamond, -1.6f);
    }

    // The stars are tested for the level-up button too: it only hides when the profile's event arrives.
    private void OnLevelClicked()
    {
        if (PlayerCanLevelUp)
            RoleInstance.LevelUp();
        else
            Explain(m_ResStarButton, Constant.Language.ResourceDes_Level, 0.5f);
    }

    private void OnCurrencyChanged(CurrencyChangeEventArgs change) => RefreshCurrency(change.Type);

    private void OnRoleInfoChanged(RoleInfoChangeEventArgs change)
    {
        switch (change.InfoType)
        {
            case ERoleInfoType.Level:
                RefreshMainFuctionUI();
                if (RoleInstance.Level <= Constant.Definition.CollectionBtnLevel)
                    UpdateCollectionTips(show: true, check: true);

                RefreshStars();
                RefreshEnergy();
                break;
            case ERoleInfoType.Star:
                RefreshStars();
                break;
            case ERoleInfoType.GDP:
                ShowAmount(m_ResGdpText, RoleInstance.GetGDP());
                break;
        }
    }

    private void RefreshWallet()
    {
        RefreshStars();
        ShowAmount(m_ResGdpText, RoleInstance.GetGDP());
        foreach (ECurrencyType currency in Enum.GetValues<ECurrencyType>())
            RefreshCurrency(currency);
    }

    private void RefreshCurrency(ECurrencyType currency)
    {
        switch (currency)
        {
            case ECurrencyType.Coin:
                ShowAmount(m_ResCoinText, RoleInstance.GetCoinCount());
                break;
            case ECurrencyType.Resource:
                ShowAmount(m_ResMaterialText, RoleInstance.GetResourceCount());
                break;
            case ECurrencyType.Energy:
                RefreshEnergy();
                break;
            case ECurrencyType.Diamond:
                ShowAmount(m_ResDiamondText, RoleInstance.GetDiamondCount());
                break;
        }
    }

    private void RefreshStars()
    {
        LevelUpButton.Owner.Active = PlayerCanLevelUp;
        m_ResStarPlayerLevelText.ShowNumber(RoleInstance.Level);
        m_ResStarProgressImage.FillAmount = HasNextLevel ? (float)RoleInstance.StarCount / RoleInstance.LvUpStar : 1f;
        if (HasNextLevel)
            m_ResStarProgressText.ShowShare(RoleInstance.StarCount, RoleInstance.LvUpStar);
        else
            m_ResStarProgressText.Term = Constant.Language.String_Level_Max;
    }

    private void RefreshEnergy()
    {
        (int energy, int most) = (RoleInstance.GetEnergy(), RoleInstance.EnergyMax);
        m_ResEnergyTipText.Owner.Active = energy < most;
        m_ResEnergyProgressText.ShowShare(energy, most);
        m_ResEnergyProgressImage.FillAmount = (float)energy / most;
        RefreshEnergyClock();
    }

    private void RefreshEnergyClock() =>
        m_ResEnergyTipText.SetParameterValueString(m_EnergyClock.For(Maths.Ceiling(m_EnergyRecoveryTimer)));

    private void RecoverEnergy(float seconds)
    {
        if (RoleInstance.GetEnergy() >= RoleInstance.EnergyMax)
        {
            m_EnergyRecoveryTimer = m_EnergyRecoveryCd;
            return;
        }

        if (CountPeriods(ref m_EnergyRecoveryTimer, m_EnergyRecoveryCd, seconds) is > 0 and var points)
            RoleInstance.AddEnergy(points);

        RefreshEnergyClock();
    }
}
