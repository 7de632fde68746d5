namespace Velmor;

public sealed partial class DRMainTask
{
    /// <summary>Puts the names that the task is about into a text that shows its description.</summary>
    public void FillParameters(Text text)
    {
        if (Type == TaskType.BuildRoad && Table<DRBuilding>.Row(RelatedID)?.Name is { } village)
            text.SetParameterValueString(village);
        else if (Goal is { } goal)
            Kind!.Describe(text, goal);
    }
}
