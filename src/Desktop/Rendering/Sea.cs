namespace Velmor.Brennick.Desktop;

/// <summary>Where the world's picture holds the sea without its glint, and the glint to lay over it.</summary>
internal readonly record struct Sea(ChangedTiles Squares, Glint Glint, float Level);
