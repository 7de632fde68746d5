namespace Velmor.Brennick;

/// <summary>The outline of a star, and the star that fills it.</summary>
public sealed class ItemStar : Component
{
    internal Image m_ImgStar = null!;

    public void OnInit() => Fill(false);

    public void Fill(bool fill) => m_ImgStar.Owner.Active = fill;
}
