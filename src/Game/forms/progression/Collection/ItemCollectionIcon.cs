/*
 * Drives a cell that stands for one fixed star number and is refilled for whichever site is
 * picked. Init sets the number and the tap listener, and has to run before SetBuildingInfo, which
 * compares the row with that number and works out whether the cell is hidden, locked or claimable.
 * OnTap then pays an unclaimed gift through RoleInfo and reports the star to the callback given to
 * Init.
 */
using static Velmor.Brennick.GameUtils;
using static Velmor.Constant;

namespace Velmor.Brennick;

/// <summary>One star of the selected site in the album. Tapping it collects its gift, if that is still there.</summary>
public sealed class ItemCollectionIcon : Component
{
    public const string NormalStarImg = "U_Icon_Star";
    public const string LockStarImg = "U_Icon_StarBG";

    /// <summary>Added to a picture's name, it names the picture's soft silhouette.</summary>
    public const string LockedSuffix = "_lock";

    internal Image m_IconImg = null!;
    internal SceneObject m_StarPanel = null!;
    internal SceneObject m_ClaimPanel = null!;
    internal Text m_ClaimRewardTxt = null!;
    internal SceneObject m_LockPanel = null!;
    internal Button m_ClickBtn = null!;
    internal SceneObject m_SelMask = null!;

    private int m_StarCount;
    private bool m_IsLock;

    public DRStar? DrStarData { get; private set; }

    public bool CanClaim { get; private set; }

    private static int RewardDiamond => ParamUtil.GetInt(Param.Collection_Unlock);

    public void Init(int star, DelegateInt click)
    {
        m_StarCount = star;
        for (int i = 0; i < m_StarPanel.Children.Count; i++)
            m_StarPanel.Children[i].Active = i < star;

        m_ClaimRewardTxt.Value = $"{RewardDiamond}";
        m_ClickBtn.SetListener(() => OnTap(click));
        SetSelected(false);
        SetClaimState(false);
    }

    /// <summary>
    /// A null row, or one for another star, clears DrStarData and hides the cell, so a reused cell
    /// keeps no data of the former site.
    /// </summary>
    public void SetBuildingInfo(DRStar? starData)
    {
        DrStarData = starData?.Star == m_StarCount ? starData : null;
        Owner.Active = DrStarData != null;
        if (DrStarData is not { } row)
            return;

        // With no home, or no such site in it, the star counts as locked, as does a star above the
        // site's own. A site at star 2 opens cells 1 and 2, while cell 3 stays locked because 2 <
        // 3.
        m_LockPanel.Active = m_IsLock =
            GameController.HomeOrNone?.GetBuilding<BuildingBase>(row.BuildingId) is not { } site || site.CurrentStar < m_StarCount;
        m_IconImg.ShowSprite(m_IsLock ? row.Icon + LockedSuffix : row.Icon);
        m_StarPanel.GetAllInChildren<Image>().ForEach(star => star.ShowSprite(m_IsLock ? LockStarImg : NormalStarImg));
        SetClaimState(!m_IsLock && !RoleInfo.Instance.IsCollectionClaimed(row.BuildingId, m_StarCount));
        SetSelected(false);
    }

    public void SetClaimState(bool canClaim) => m_ClaimPanel.Active = CanClaim = canClaim;

    public void SetSelected(bool value) => m_SelMask.Active = value;

    /// <summary>
    /// An unlocked star whose gift is gone still reaches the callback, with the plain tap sound and
    /// no payment.
    /// </summary>
    private void OnTap(DelegateInt click)
    {
        if (m_IsLock || DrStarData is not { } row)
            return;

        GameInstance.Sound.PlaySound(CanClaim ? Sound.GetReward : Sound.ButtonTap);
        if (CanClaim)
        {
            RoleInfo.Instance.SetCollectionClaimed(row.BuildingId, m_StarCount);
            RoleInfo.Instance.AddDiamond(RewardDiamond);
            ShowAddResTips((EGameResType.Diamond, RewardDiamond));
            GameInstance.MobileSDK.SendEvent_Collection(row.BuildingId, m_StarCount);
        }

        // The form must still see the cell as claimable, to know that a red dot may have changed.
        click(m_StarCount);
        SetClaimState(false);
    }
}
