namespace Velmor;

/// <summary>Readies the resources for a build that starts without the splash.</summary>
public sealed class ProcedureInitResources : ProcedureSplash;
