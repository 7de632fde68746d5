namespace Velmor.Brennick;

/// <summary>The foot of a row: a price to pay, the star that is needed first, or word that there is no more to buy.</summary>
public sealed class PurchaseArea : Component
{
    internal Button m_BtnPurchase = null!;
    internal Text m_TxtFee = null!;
    internal SceneObject m_ImgCurrency = null!;
    internal Text m_TxtUnlockInfo = null!;
    internal SceneObject m_TxtLevelMax = null!;

    private int m_Price;

    /// <summary>Shows the next purchase, or none when the star is none. True when it is on offer.</summary>
    public bool Show(int? starNeeded, int starHeld, int price)
    {
        // A free purchase turns into a paid one where it stands, and a quick second tap on it would spend coins.
        if (m_Price == 0 && price > 0)
            m_BtnPurchase.Settle();

        m_Price = price;
        // Some first vehicles cost nothing; a coin and a nought would read as a fault.
        m_ImgCurrency.Active = price > 0;
        if (price > 0)
            m_TxtFee.Value = Utilities.Format.FormatFloatValue(price);
        else
            m_TxtFee.SetTerm("String_Site_Free");
        m_TxtUnlockInfo.SetParameterValueInt(starNeeded ?? 0);
        m_TxtUnlockInfo.Owner.Active = starHeld < starNeeded;
        m_TxtLevelMax.Active = starNeeded == null;
        return m_BtnPurchase.Owner.Active = starHeld >= starNeeded;
    }

    protected override void OnLateFrame() => m_BtnPurchase.IsDimmed = !RoleInfo.Instance.CanSpendCoin(m_Price);
}
