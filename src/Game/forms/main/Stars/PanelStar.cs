/*
 * Shows a rating as stars: OnInit prepares the items and hides those beyond the total, and Fill
 * then lights the first ones.
 */
namespace Velmor.Brennick;

/// <summary>A site's stars: the first few filled, the rest empty.</summary>
public sealed class PanelStar : Component
{
    internal ItemStar[] m_ItemStars = [];
    internal int m_TotalStar = 5;

    public int TotalStar => m_TotalStar;

    public int Stars { get; private set; }

    public void OnInit()
    {
        for (int i = 0; i < m_ItemStars.Length; i++)
        {
            m_ItemStars[i].OnInit();
            m_ItemStars[i].Owner.Active = i < m_TotalStar;
        }
    }

    public void Fill(int count)
    {
        Stars = count;
        // A count of 3 fills indexes 0 to 2; zero empties them all.
        for (int i = 0; i < m_ItemStars.Length; i++)
            m_ItemStars[i].Fill(i < count);
    }

    public ItemStar? GetItemStar(int index) => m_ItemStars.ElementAtOrDefault(index);
}
