namespace Velmor;

/// <summary>Loaded, but read by nothing.</summary>
public sealed class DRShipOrder : StationOrderRow;
