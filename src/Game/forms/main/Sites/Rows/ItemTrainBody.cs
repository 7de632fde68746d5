namespace Velmor.Brennick;

/// <summary>What carries a station's cargo: a wagon, a ship or a plane.</summary>
public sealed class ItemTrainBody : ItemFleetVehicle;
