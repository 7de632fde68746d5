namespace Velmor.Brennick;

/// <summary>An engine. It sets a train's speed and carries nothing.</summary>
public sealed class ItemTrainHead : ItemFleetVehicle;
