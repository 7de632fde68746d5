namespace Velmor.Brennick.Content;

/// <summary>The four sizes of words, in canvas units. A line needs a rectangle 1.25 times as high.</summary>
public static class TextSize
{
    public const float Small = 26f;
    public const float Body = 32f;
    public const float Heading = 40f;
    public const float Title = 52f;
}
