namespace Velmor;

/// <summary>The sizes of every station's demands, by its star.</summary>
public sealed class DRTrainOrder : StationOrderRow;
