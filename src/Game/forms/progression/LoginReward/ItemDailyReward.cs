/*
 * Draws one day of the login gifts and grants it when tapped. OnShow receives a pooled RewardData,
 * chooses picture and text by reward type and runs the highlight on the due day; OnHide gives the
 * data back. OnClicked pays the gift into the player's profile or just plays a tap sound, then in
 * both cases fires an event that the form answers by saving or describing. A character figure may
 * arrive after the cell was hidden, so its callback checks Data and m_RoleSpine first.
 */
using static Velmor.Brennick.GameUtils;
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>One day of the login reward. A tap takes today's gift, and describes any other.</summary>
public sealed partial class ItemDailyReward : BaseItem
{
    private const float FigureScale = 0.5f;

    private static readonly Vector3 s_FigurePosition = new(0f, -145f, 0f);

    internal SceneObject m_ImgFade = null!;
    internal Image m_ImgReward = null!;
    internal SceneObject? m_ImgClaimed;

    /// <summary>A cell without one shows a gifted character in person.</summary>
    internal Text? m_TxtValue;
    internal Button m_MainButton = null!;

    private TweenPlayer m_AnimationFade = null!;
    /// <summary>
    /// The figure cloned by ShowFigure. This cell owns it and destroys it in OnHide.
    /// </summary>
    private SceneObject? m_RoleSpine;

    public Image ImgReward => m_ImgReward;

    public RewardData? Data { get; private set; }

    public override void OnInit()
    {
        m_AnimationFade = m_ImgFade.Require<TweenPlayer>();
        m_MainButton.SetListener(OnClicked);
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (RewardData)userData!;
        m_ImgFade.Active = Data.IsToday;
        if (Data.IsToday)
            m_AnimationFade.Restart();

        m_ImgClaimed?.Active = Data.IsClaimed;
        ShowReward(Data.RewardInfo);
    }

    public override void OnHide(bool isShutDown)
    {
        // A released object may be handed out again by the pool, so Data is set to null below.
        // That null also tells a late figure load that the cell is hidden.
        if (Data != null)
            ReferencePool.Release(Data);

        m_RoleSpine?.Destroy();
        (Data, m_RoleSpine) = (null, null);
        m_AnimationFade.Rewind();
    }

    public void LoadImage(string folder, string name) => m_ImgReward.ShowSprite(name, folder);

    public void OnClicked()
    {
        if (Data is not { RewardInfo: var day })
            return;

        // Today's gift pays once: a second tap finds IsClaimed true and is treated as a request
        // for the description.
        bool claims = Data is { IsToday: true, IsClaimed: false };
        if (claims)
        {
            // Marked before Give and the event, so that a tap raised while they run could not pay
            // again.
            Data.IsClaimed = true;
            m_ImgClaimed?.Active = true;
            m_AnimationFade.Rewind();
            Give(day);
        }
        else
        {
            GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        }

        // At once, so that the gift and the record of it are saved together.
        GameInstance.Event.FireNow(DailyRewardClaimEventArgs.Fill(day, claims));
    }

    private void ShowReward(DR7Days day)
    {
        switch ((DailyRewardType)day.MainType)
        {
            case DailyRewardType.Currency:
                m_TxtValue?.ShowNumber(day.Param);
                // A currency without an icon here keeps the picture it had, while its amount is
                // still shown.
                if (IconOf((ECurrencyType)day.SubType) is { } icon)
                    LoadImage("UI", icon);

                break;
            // The row is looked up in the case's own condition, so a day whose vehicle is missing
            // from the table matches no case and leaves the cell's picture and text unchanged. The
            // role case below works the same way.
            case DailyRewardType.Transportation when Table<DRVehicleType>.First(row => row.Type == day.Param) is { } vehicle:
                LoadImage("UI", vehicle.Image);
                m_TxtValue?.Term = vehicle.Name;
                break;
            case DailyRewardType.Role when Table<DRRole>.Row(day.Param) is { } role:
                LoadImage(StaffTexts.SpriteFolder, role.Icon);
                if (m_TxtValue != null)
                    m_TxtValue.Term = role.Name;
                else
                    ShowFigure(role);

                break;
        }

        static string? IconOf(ECurrencyType currency) => currency switch
        {
            ECurrencyType.Coin => "EventIcon1",
            ECurrencyType.Diamond => "EventIcon2",
            ECurrencyType.Resource => "EventIcon3",
            _ => null,
        };
    }

    private void ShowFigure(DRRole role)
    {
        // The figure takes the picture's place. The hidden object still supplies the parent for
        // the clone and the position from which the form starts its flying image.
        m_ImgReward.Owner.Active = false;
        GameInstance.Resource.LoadObjectAsset(AssetUtility.GetUISpineAsset(role.Spine), (_, figure, _) =>
        {
            // Besides a failed load and a hidden cell, this stops a second figure: closing and
            // reopening quickly can leave two loads under way, and the first to arrive wins.
            if (figure == null || Data == null || m_RoleSpine != null)
                return;

            m_RoleSpine = figure.Clone(m_ImgReward.Owner.Parent);
            (m_RoleSpine.LocalScale, m_RoleSpine.LocalPosition) = (new(FigureScale), s_FigurePosition);
        });
    }

    private void Give(DR7Days day)
    {
        RoleInfo profile = RoleInfo.Instance;
        // Role and vehicle gifts ignore the subtype, while currencies are told apart by it. A
        // Currency day with subtype Coin and Param 500 adds 500 coins and shows 500 flying; a pair
        // with no case gives nothing.
        switch ((DailyRewardType)day.MainType, (ECurrencyType)day.SubType)
        {
            case (DailyRewardType.Role, _):
                profile.GiftStaff(day.Param);
                break;
            case (DailyRewardType.Transportation, _):
                // The flag is set directly on the car's data, so the save has to be asked for
                // separately.
                profile.GetCarData(day.Param)?.UnLock = true;
                profile.SaveCarInfo();
                break;
            case (DailyRewardType.Currency, ECurrencyType.Coin):
                profile.AddCoin(day.Param);
                Fly(EGameResType.Coin);
                break;
            case (DailyRewardType.Currency, ECurrencyType.Resource):
                profile.AddResource(day.Param);
                Fly(EGameResType.Resource);
                break;
            case (DailyRewardType.Currency, ECurrencyType.Diamond):
                profile.AddDiamond(day.Param);
                Fly(EGameResType.Diamond);
                break;
        }

        void Fly(EGameResType kind) => GameController.HomeOrNone?.ShowAddResEffect(kind, day.Param, m_ImgReward.Owner.Position);
    }
}
