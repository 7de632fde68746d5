namespace Velmor.Brennick.Content;

/// <summary>The layers of flat colour on a site's ground, from the bottom up.</summary>
internal enum Coat
{
    Lawn = 1,
    Patch,
    Path,
    Rim,
    Street,
    Marking,
}
