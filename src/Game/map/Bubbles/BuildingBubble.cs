namespace Velmor.Brennick;

/// <summary>
/// The three bubbles over a site. One demand stands in the middle, two stand left and right, and three use them all,
/// always in slot order.
/// </summary>
public sealed class BuildingBubble : Component
{
    private const int Left = 0;
    private const int Middle = 1;
    private const int Right = 2;

    internal BuildingBubbleItem[] m_BubbleArr = [];

    private int m_MaxDemand;

    public bool IsVisible { get; private set; }

    public void SetVisible(bool value)
    {
        if (value != IsVisible)
            Owner.Active = IsVisible = value;
    }

    /// <summary>Binds the bubbles to a site. One with no demand slots is a village.</summary>
    public void SetBuildingInfo(int id, int orderCount)
    {
        for (int i = 0; i < m_BubbleArr.Length; i++)
            m_BubbleArr[i].Init(id, isCity: orderCount != 0, i);

        UpdateOrderCount(orderCount);
    }

    public void UpdateOrderCount(int orderCount)
    {
        (int before, m_MaxDemand) = (m_MaxDemand, Math.Min(orderCount, m_BubbleArr.Length));
        if (m_MaxDemand == before)
            return;

        for (int i = 0; i < m_BubbleArr.Length; i++)
            m_BubbleArr[i].SetUnlock(i == Middle ? m_MaxDemand is 1 or 3 : m_MaxDemand > 1);

        if (before == 1 && m_MaxDemand > 1)
            MoveDemand(Middle, Left);
        else if (before == 2 && m_MaxDemand == 3)
            MoveDemand(Right, Middle);
    }

    /// <summary>Puts a product on the bubble of a demand slot.</summary>
    public void SetDemand(int index, int productId) => GetUnlockBubble(index)?.SetProduct(productId);

    /// <summary>The bubble of a demand slot, counting only those in use.</summary>
    public BuildingBubbleItem? GetUnlockBubble(int index) => m_BubbleArr.Where(item => item.IsUnlock).ElementAtOrDefault(index);

    public int AvailableDemand() => m_BubbleArr.Count(item => item.IsUnlock);

    public BuildingBubbleItem? GetBubbleByProduct(int productId) =>
        productId > 0 ? Array.Find(m_BubbleArr, item => item.ProdtctId == productId) : null;

    public void SetDemandNumInfo(int productId, int now, int max, bool isTrans) =>
        GetBubbleByProduct(productId)?.SetDemandInfo(now, max, isTrans);

    public void RemoveDemand(int productId) => GetBubbleByProduct(productId)?.Clear();

    public void ShowVillageBubble(int productId)
    {
        SetVisible(true);

        // It is the only one, so it stands in the middle.
        m_BubbleArr[Left].Owner.LocalPosition = m_BubbleArr[Middle].Owner.LocalPosition;
        m_BubbleArr[Left].SetUnlock(true);
        m_BubbleArr[Left].SetProduct(productId);
    }

    public void HideVillageBubble()
    {
        foreach (BuildingBubbleItem item in m_BubbleArr)
            item.SetUnlock(false);

        SetVisible(false);
    }

    protected override void OnCreated() => Owner.Active = IsVisible;

    private void MoveDemand(int from, int to)
    {
        if (!m_BubbleArr[from].IsValid)
            return;

        m_BubbleArr[to].SetInfo(m_BubbleArr[from]);

        // Or it would go on answering for that product, in place of the bubble that shows it.
        m_BubbleArr[from].Clear();
    }
}
