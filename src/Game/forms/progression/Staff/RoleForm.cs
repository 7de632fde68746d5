/*
 * Keeps one selected place in the staff list and redraws the form around it. OnOpen makes the
 * cards, turns to the wanted character and selects them through OnItemSelect, which marks the
 * cards and calls RefreshState. Buttons and tabs pass through OnClick by id, and UpgradeStaff
 * hires or trains whoever is selected. SelectedItemIndex is shared by all these steps and counts
 * through the whole staff list, mayors first.
 */
namespace Velmor.Brennick;

/// <summary>The staff roster, where mayors and village heads are hired and trained for diamonds.</summary>
public sealed partial class RoleForm : UIFormBase
{
    public const int ID_BUTTON_CLOSE = 1;
    public const int ID_TOGGLE_MAYOR = 2;
    public const int ID_TOGGLE_VILLAGE_HEAD = 3;
    public const int ID_BUTTON_UPGRADE = 4;

    /// <summary>
    /// Mayors take places 0 to 2 of the staff list, so village heads start at 3.
    /// </summary>
    private const int Mayors = 3;
    private const uint WholeDigits = 6;

    internal ParticleEmitter unlockEffect = null!;
    internal ItemRoleShow itemRoleShowTemplate = null!;
    internal Button btnClose = null!;
    internal Text txtPower = null!;
    internal Graphic imgPower = null!;
    internal Text txtCoin = null!;
    internal Text txtDiamond = null!;
    internal Toggle toggleMayor = null!;
    internal Toggle toggleVillageHead = null!;
    internal ScrollView scrollRect = null!;
    internal Button btnUpgrade = null!;

    private RoleFormData m_Data = null!;
    /// <summary>
    /// Lets the guide appear once for each opening; OnClose clears it.
    /// </summary>
    private bool m_IsTaskGuideShown;

    public Toggle TVillageHead => toggleVillageHead;

    public Button BtnUpgrade => btnUpgrade;

    public Button BtnClose => btnClose;

    /// <summary>One card for each place of the staff list, while the form is open.</summary>
    public ItemRoleShow[] itemRoleShowArray { get; private set; } = [];

    /// <summary>
    /// Not reset on closing, so a form opened for no one in particular returns to the last
    /// character.
    /// </summary>
    public int SelectedItemIndex { get; private set; }

    private static RoleInfo Profile => RoleInfo.Instance;

    private RoleStaffInfo Selected => Profile.StaffList[SelectedItemIndex];

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btnClose.SetListener(() => OnClick(ID_BUTTON_CLOSE));
        btnUpgrade.SetListener(() => OnClick(ID_BUTTON_UPGRADE));
        toggleMayor.Changed += on => OnTabChanged(on, ID_TOGGLE_MAYOR);
        toggleVillageHead.Changed += on => OnTabChanged(on, ID_TOGGLE_VILLAGE_HEAD);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Anything else, null included, opens the form without a wanted character or guide.
        m_Data = userData as RoleFormData ?? RoleFormData.CreateData(0, shouldShowTaskGuide: false);
        ShowWallet();
        GameInstance.Event.Subscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);

        // The cards must exist before the selection below can mark and refresh them.
        SetState();
        OnItemSelect(SelectedItemIndex);
        StartRoutine(ScrollSelectedItem());
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_IsTaskGuideShown = false;
        StaffCard.DestroyAll(itemRoleShowArray);
        // Emptied so that no later loop touches a destroyed card.
        itemRoleShowArray = [];
        GameController.Instance.HideMainTaskGuide();
        GameInstance.Event.Unsubscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);
    }

    /// <summary>Lays out the cards, and turns to the character that the form was opened for.</summary>
    private void SetState()
    {
        itemRoleShowArray = StaffCard.MakeAll(itemRoleShowTemplate, scrollRect.Content, OnItemSelect);
        // When no card matches the id, both the selection and the tab stay as they were.
        if (Array.Find(itemRoleShowArray, card => Profile.StaffList[card.Index].Id == m_Data.RoleId) is { } wanted)
        {
            // A Changed event from the toggle would run ShowTab and replace this index with the
            // tab's first, 0 or 3.
            SelectedItemIndex = wanted.Index;
            (wanted.Type == StaffTexts.Mayor ? toggleMayor : toggleVillageHead).SetSilently(true);
        }
    }

    private void OnCurrencyChanged(CurrencyChangeEventArgs change) => ShowWallet();

    private void ShowWallet()
    {
        // Coins can hold a fraction; 12.9 counts as 12, so the player is not shown a coin they
        // lack.
        txtCoin.Value = Utilities.Format.FormatFloatValue(Math.Floor(Profile.GetCoinCount()), WholeDigits);
        txtDiamond.Value = Utilities.Format.FormatFloatValue(Profile.GetDiamondCount(), WholeDigits);
        txtPower.ShowShare(Profile.GetEnergy(), Profile.EnergyMax);
        // The cast comes before the division, so 30 of 120 fills a quarter of the bar.
        imgPower.FillAmount = (float)Profile.GetEnergy() / Profile.EnergyMax;
    }

    private void OnTabChanged(bool on, int id)
    {
        // A toggle that turns off is ignored; the one turned on selects the tab.
        if (on)
            OnClick(id);
    }

    private void OnClick(int id)
    {
        switch (id)
        {
            case ID_BUTTON_CLOSE:
                Close();
                break;
            case ID_TOGGLE_MAYOR:
                ShowTab(firstIndex: 0);
                break;
            case ID_TOGGLE_VILLAGE_HEAD:
                ShowTab(firstIndex: Mayors);
                break;
            case ID_BUTTON_UPGRADE:
                UpgradeStaff();
                break;
        }
    }

    private void ShowTab(int firstIndex)
    {
        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        OnItemSelect(firstIndex);
        // A scroll still running there could move the list again after the offset is set.
        scrollRect.StopAllRoutines();
        scrollRect.Offset = 0f;
        GameController.Instance.HideMainTaskGuide();
    }

    private void OnItemSelect(int index)
    {
        // The hand points at a button that is about to stand for someone else.
        if (index != SelectedItemIndex)
            GameController.Instance.HideMainTaskGuide();

        // Set before RefreshState, which finds the character through this index.
        SelectedItemIndex = index;
        foreach (ItemRoleShow card in itemRoleShowArray)
            card.OnStateChanged(card.Index == index);

        RefreshState();
    }

    private IEnumerator<Wait> ScrollSelectedItem()
    {
        yield return Wait.EndOfFrame;
        // Positions count within the open tab: with seven cards, list index 4 is position 1 of
        // four village heads.
        if (toggleVillageHead.IsOn)
            scrollRect.HorizontalScrollItem(SelectedItemIndex - Mayors, itemRoleShowArray.Length - Mayors);
        else
            scrollRect.HorizontalScrollItem(SelectedItemIndex, Mayors);
    }

    private void UpgradeStaff()
    {
        // Read before the purchase, because hiring changes it and the sound and the settling below
        // depend on what was offered.
        bool trains = Selected.Unlocked;
        if (trains ? Profile.UpgradeStaffAt(SelectedItemIndex) : Profile.UnlockStaffAt(SelectedItemIndex))
        {
            GameInstance.Sound.PlaySound(trains ? Constant.Sound.UILevelUp : Constant.Sound.RoleUnlock);
            unlockEffect.Play();

            // Hire turns into Train where it stands, and a quick second tap on Hire would spend diamonds on training.
            if (!trains)
                btnUpgrade.Settle();
        }

        // Runs after a failed purchase too. The redraw can bring up the task guide, so hiding it
        // has to come last.
        RefreshState();
        GameController.Instance.HideMainTaskGuide();
    }

    private void ShowMainTaskGuide(int roleId)
    {
        // Points only at the button of the character the form was opened for, and only when the
        // opener asked for it.
        if (m_IsTaskGuideShown || !m_Data.ShouldShowTaskGuide || roleId != m_Data.RoleId)
            return;

        m_IsTaskGuideShown = true;
        GameController.Instance.ShowMainTaskGuide(btnUpgrade.Owner);
    }
}
