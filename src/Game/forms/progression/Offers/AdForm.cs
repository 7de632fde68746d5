/*
 * Runs a dialog that offers a reward for watching a video. OnOpen needs an EAdType as its user
 * data and fills the dialog from the matching AdOffer. The claim button asks the SDK for the video
 * and names this form as the source; AdEvent takes the outcome and, if it fits the offer still
 * showing, pays and closes. m_AdType and m_AddCount carry the offer from opening to payment.
 */
using static Velmor.Brennick.GameUtils;

namespace Velmor.Brennick;

/// <summary>Offers a reward for watching a video. It is opened with the placement.</summary>
public sealed class AdForm : DialogBaseForm, IAdSource
{
    internal Text m_Title = null!;
    internal Image m_Image = null!;
    internal Text m_DesTxt = null!;
    internal SceneObject m_DesDetailPanel = null!;
    internal Text m_DesDetailTxt = null!;
    internal Image m_DesDetailImg = null!;
    internal Text m_DesDetailNumTxt = null!;
    internal Button m_CloseBtn = null!;
    internal Button m_ClaimBtn = null!;
    internal Text m_ClaimDes = null!;

    private EAdType m_AdType;
    private int m_AddCount;

    private static HomeMode? Home => GameController.HomeOrNone;

    /// <summary>
    /// Turns false as soon as closing begins, so neither a second press nor a late video result is
    /// acted on during the closing animation.
    /// </summary>
    private bool IsOffering => IsOpen && !IsClosing;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CloseOtherUI = false;
        m_CloseBtn.SetListener(CloseWithAnimation);
        m_ClaimBtn.SetListener(() =>
        {
            if (IsOffering)
                GameInstance.MobileSDK.ShowRewardVideo(this, m_AdType);
        });
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_AdType = (EAdType)userData!;
        GameInstance.MobileSDK.AdButtonShow(m_AdType);
        Show(AdOffer.For(m_AdType));
        if (m_AdType == EAdType.AddEnergy)
            GameInstance.MobileSDK.SendEvent_NoEnergy();
        else if (m_AdType == EAdType.AddSpeedupTime)
            GameInstance.MobileSDK.SendEvent_NoPower();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        // These three placements reset the random reward event whenever the dialog closes, whether
        // or not the video was watched.
        if (m_AdType is EAdType.ADCoin or EAdType.ADResource or EAdType.ADDiamond)
            RoleInfo.Instance.RandomRewardEvent.Reset();

        base.OnClose(isShutdown, userData);
    }

    public void AdEvent(bool played, EAdType adType)
    {
        // A result for another placement is dropped, since Reward pays by m_AdType and not by the
        // type reported.
        if (!played || adType != m_AdType || !IsOffering)
            return;

        if (adType is EAdType.AddCoin or EAdType.AddResource)
            HomeMode.UpdateAdCd(adType);

        Reward(RoleInfo.Instance);
        // Cleared after Reward, which reads it.
        m_AddCount = 0;
        CloseWithAnimation();
    }

    private void Show(AdOffer offer)
    {
        m_AddCount = offer.Amount;
        (m_Title.Term, m_ClaimDes.Term) = (offer.Title, offer.Claim);
        (string description, int number) = offer.Described;
        m_DesTxt.Term = m_DesDetailTxt.Term = description;
        m_DesTxt.SetParameterValueInt(number);
        m_DesDetailNumTxt.Value = $"{m_AddCount}";
        // A currency offer shows the panel with icon and amount, any other the plain text. Both
        // texts get the same term, but just the plain one takes the number as a parameter, as the
        // panel has its own field for the amount.
        m_DesDetailPanel.Active = offer.Currency != null;
        m_DesTxt.Owner.Active = offer.Currency == null;
        // Cleared first, so that an offer without a picture does not keep the one shown before.
        m_Image.Texture = null;
        if (offer.Picture != "")
            m_Image.ShowSprite(offer.Picture);
        if (offer.Currency is { } currency)
            m_DesDetailImg.ShowSprite(GetResIcon(currency));
    }

    private void Reward(RoleInfo profile)
    {
        switch (m_AdType)
        {
            case EAdType.AddCoin or EAdType.ADCoin:
                // Fly starts the effect and returns the same amount, so what is shown and what is
                // paid agree.
                profile.AddCoin(Fly(EGameResType.Coin, m_AddCount));
                break;
            case EAdType.AddResource or EAdType.ADResource:
                profile.AddResource(Fly(EGameResType.Resource, m_AddCount));
                break;
            case EAdType.ADDiamond:
                profile.AddDiamond(Fly(EGameResType.Diamond, m_AddCount));
                break;
            // Fills energy up to its maximum instead of using the offer's amount: with 38 of 50
            // the gap is 12. At or above the maximum no case matches and nothing is added.
            case EAdType.AddEnergy when profile.EnergyMax - profile.GetEnergy() is > 0 and var gap:
                profile.AddEnergy(Fly(EGameResType.Energy, gap));
                break;
            case EAdType.AddSpeedupTime:
                Home?.GameForm?.ResetSpeedUpTime();
                break;
            case EAdType.DoubleIncome:
                GameInstance.Tips.ShowLocalTips(Constant.Language.String_AD_DoubleTips);
                profile.DoubleIncomeEvent.Start();
                break;
            case EAdType.ADSpeedUpEvent:
                Home?.GameForm?.ResetSpeedUpTime();
                profile.SpeedUpEvent.Start();
                break;
            case EAdType.ADDirectRepairEvent:
                profile.DirectRepairEvent.Start();
                break;
        }
    }

    private int Fly(EGameResType type, int amount)
    {
        // The effect starts from the picture the player sees: the panel's icon for a currency
        // offer, otherwise the main image.
        Home?.ShowAddResEffect(type, amount, (m_DesDetailPanel.Active ? m_DesDetailImg : m_Image).Owner.Position, ad: true);
        return amount;
    }
}
