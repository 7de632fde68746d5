namespace Velmor.Brennick;

/// <summary>One site in the album's list.</summary>
public sealed class ItemCollectionBuilding : Component
{
    internal Image m_IconImg = null!;
    internal Text m_NameTxt = null!;
    internal Text m_UnlockNameTxt = null!;
    internal SceneObject m_UnLockInfo = null!;

    /// <summary>Covers the row, and keeps taps from it, until the site's area opens.</summary>
    internal SceneObject m_LockPanel = null!;

    internal Text m_UnlockTxt = null!;
    internal Button m_ClickBtn = null!;
    internal SceneObject m_SelMask = null!;
    internal SceneObject m_TipsObj = null!;

    private BuildObject m_BuildingObj = null!;

    /// <summary>The player level that opens the site.</summary>
    public int UnlockLv => m_BuildingObj.UnlockLevel();

    public int BuildingId => m_BuildingObj.BuildingId;

    public BuildObject.EBuildingType BuildingType => m_BuildingObj.BuildType;

    public void Init(BuildObject building, DelegateInt click)
    {
        m_BuildingObj = building;
        m_NameTxt.Term = m_UnlockNameTxt.Term = building.DRBuildingData.Name;
        m_UnlockTxt.SetParameter("Int", $"{UnlockLv}");
        m_IconImg.ShowSprite(building.DRBuildingData.Icon);
        m_ClickBtn.OnTap(() => click(BuildingId));
        SetSelected(false);
        Refresh();
    }

    public void Refresh()
    {
        bool isLocked = m_BuildingObj.IsLock();
        (m_LockPanel.Active, m_UnLockInfo.Active) = (isLocked, !isLocked);
        UpdateTips();
    }

    /// <summary>Shows the red dot while a star that the site has reached has a gift left.</summary>
    public void UpdateTips() => m_TipsObj.Active = !m_BuildingObj.IsLock()
        && Enumerable.Range(1, m_BuildingObj.Star).Any(star => !RoleInfo.Instance.IsCollectionClaimed(BuildingId, star));

    public void SetSelected(bool value) => m_SelMask.Active = value;
}
