namespace Velmor.Brennick;

/// <summary>A car or a bus.</summary>
public sealed class ItemCar : ItemTransportation;
