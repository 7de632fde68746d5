namespace Velmor.Brennick.Content;

/// <summary>Marks a strip of words that stays over the map while the player works there; signs keep out from under it.</summary>
internal sealed class MapHint : Component;
