namespace Velmor.Brennick;

/// <summary>A city's star has changed.</summary>
public sealed class CityStarLevelChangedEventArgs : GameEventArgs
{
    public static CityStarLevelChangedEventArgs Create() => ReferencePool.Acquire<CityStarLevelChangedEventArgs>();
}
