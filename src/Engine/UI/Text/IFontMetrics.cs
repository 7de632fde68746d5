namespace Velmor.Engine;

public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, as a share of the text's size.</summary>
    float Advance(int character);
}
