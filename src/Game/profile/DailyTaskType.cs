namespace Velmor.Brennick;

public enum DailyTaskType
{
    CutTree = 1,
}
