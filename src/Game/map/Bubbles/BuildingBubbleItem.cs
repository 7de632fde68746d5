/*
 * Shows one demand of a site as a bubble and passes taps on it to the home mode. Init binds it to
 * a building, SetUnlock puts it in use, and only then does SetProduct take a product, fetch its
 * icon and play the entry tween. SetDemandInfo fills the normal panel with a count or a progress
 * bar, while SetClaimState swaps that panel for the claim panel. Clear empties the bubble without
 * locking it.
 */
using System.Globalization;

namespace Velmor.Brennick;

/// <summary>One bubble: a product with the number wanted, its progress, or a call to claim it.</summary>
public sealed class BuildingBubbleItem : Component
{
    private const int TranportingFontSize = 32;
    private const int UnTranportingFontSize = 42;
    /// <summary>
    /// A fresh bubble holds 0 instead; IsValid treats both as empty.
    /// </summary>
    private const int NoProduct = -1;

    private static readonly Color TranportingColor = Color.White;
    private static readonly Color UnTranportingColor = Color.Hex(0x4B4B4B);

    internal SceneObject m_NormalPanel = null!;
    internal Button m_NormalBtn = null!;
    internal Image m_NormalImg = null!;
    internal Graphic m_NormalProgressBgImg = null!;
    internal Graphic m_NormalProgressImg = null!;
    internal Text m_NormalInfoTxt = null!;
    internal SceneObject m_ClaimPanel = null!;
    internal Button m_ClaimBtn = null!;
    internal Image m_ClaimImg = null!;
    internal Graphic m_ClaimFinishImg = null!;

    private bool m_IsCity = true;
    /// <summary>
    /// This and the next two fields are kept for SetInfo, which copies them to another bubble.
    /// </summary>
    private int m_CurrCount;
    private int m_MaxCount;
    private bool m_InTransportation;

    public int Index { get; private set; }

    public int BuildingUId { get; private set; }

    public int ProdtctId { get; private set; }

    /// <summary>Whether the site uses this bubble at all.</summary>
    public bool IsUnlock { get; private set; }

    public bool IsValid => ProdtctId > 0;

    public bool CanClaim { get; private set; }

    public SceneObject NormalPanel => m_NormalPanel;

    public SceneObject ClaimPanel => m_ClaimPanel;

    public TweenPlayer? InAni => field ??= Owner.GetAll<TweenPlayer>().FirstOrDefault(tween => tween.Id == "In");

    public TweenPlayer? OutAni => field ??= Owner.GetAll<TweenPlayer>().FirstOrDefault(tween => tween.Id == "Out");

    public void Init(int buildingUId, bool isCity, int index)
    {
        (BuildingUId, m_IsCity, Index) = (buildingUId, isCity, index);
        SetClaimState(!isCity);

        // A village's bubble wears the claim look to ask for a tap, but nothing there is finished.
        m_ClaimFinishImg.Owner.Active = isCity;
    }

    public void SetUnlock(bool value)
    {
        if (value != IsUnlock)
            Owner.Active = IsUnlock = value;
    }

    public void SetProduct(int productId)
    {
        // The same product again must not wipe the counts or replay the tween.
        if (!IsUnlock || productId == ProdtctId)
            return;

        Reset(productId);
        if (!IsValid)
        {
            Hide();
            return;
        }

        Show();
        // The icon may arrive after the bubble has moved on to another product, so the id goes
        // along for ShowIcon to compare.
        if (Table<DRProduct>.Row(productId) is { } product)
            GameInstance.Resource.LoadSpriteFromFolder(Constant.Asset.IconFolder, product.Image, (_, icon, _) => ShowIcon(productId, icon));
    }

    /// <summary>Takes over what another bubble shows.</summary>
    public void SetInfo(BuildingBubbleItem item)
    {
        // The product goes first, since a new one sets the counts to zero; the bubble must be
        // unlocked already, or it is not taken.
        SetProduct(item.ProdtctId);
        SetDemandInfo(item.m_CurrCount, item.m_MaxCount, item.m_InTransportation);
        SetClaimState(item.CanClaim);
    }

    public void SetDemandInfo(int now, int max, bool isTrans)
    {
        (m_CurrCount, m_MaxCount, m_InTransportation) = (now, max, isTrans);
        // Goods on the way count even before any arrive: 0 of 5 in transit shows an empty bar, 0
        // of 5 otherwise shows a plain 5.
        bool isUnderWay = now > 0 || isTrans;
        m_NormalProgressBgImg.Owner.Active = m_NormalProgressImg.Owner.Active = isUnderWay;
        m_NormalInfoTxt.Color = isUnderWay ? TranportingColor : UnTranportingColor;
        m_NormalInfoTxt.Size = isUnderWay ? TranportingFontSize : UnTranportingFontSize;
        if (isUnderWay)
        {
            // The cast keeps the fraction: 2 of 5 gives 0.4, where whole numbers would give 0.
            m_NormalProgressImg.FillAmount = (float)now / max;
            m_NormalInfoTxt.Term = Constant.Language.Tips_Progress;
            m_NormalInfoTxt.SetParameterValue(now, max);
        }
        else
        {
            m_NormalInfoTxt.Term = null;
            m_NormalInfoTxt.Value = max.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetClaimState(bool canClaim)
    {
        CanClaim = canClaim;
        m_ClaimPanel.Active = canClaim;
        m_NormalPanel.Active = !canClaim;
    }

    public void Show()
    {
        // The opposite tween is finished first, so that the two do not run against each other;
        // Hide does the same.
        OutAni?.Complete();
        InAni?.Restart();
    }

    public void Hide()
    {
        InAni?.Complete();
        OutAni?.Restart();
    }

    public void Clear()
    {
        Reset(NoProduct);
        Hide();
    }

    public void OnCityBubbleClick()
    {
        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        if (m_IsCity)
            GameController.HomeOrNone?.CityOrderClick(BuildingUId, ProdtctId);
        else
            GameController.HomeOrNone?.OrderCountrySideClick(BuildingUId);
    }

    protected override void OnCreated()
    {
        m_NormalBtn.Clicked += OnCityBubbleClick;
        m_ClaimBtn.Clicked += OnCityBubbleClick;
        // SetUnlock acts on a change alone, so the first state is applied here.
        Owner.Active = IsUnlock;
    }

    private void Reset(int productId) => (ProdtctId, m_CurrCount, m_MaxCount, m_InTransportation) = (productId, 0, 0, false);

    private void ShowIcon(int productId, Sprite? icon)
    {
        if (productId == ProdtctId)
            m_NormalImg.Texture = m_ClaimImg.Texture = icon;
    }
}
