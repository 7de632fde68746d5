namespace Velmor.Brennick;

/// <summary>A level, on a bar that is full at the top one.</summary>
public sealed class LevelBar : Component
{
    internal Text m_TxtLevel = null!;
    internal Graphic m_ImgLevel = null!;

    public void Show(int level, int top) => (m_TxtLevel.Value, m_ImgLevel.FillAmount) = ($"LV.{level}", (float)level / top);
}
