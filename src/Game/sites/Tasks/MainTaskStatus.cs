namespace Velmor.Brennick;

/// <summary>The saved states of a main task. A task's state only rises.</summary>
public static class MainTaskStatus
{
    public const int Open = 0;

    /// <summary>The goal is met and the reward is waiting.</summary>
    public const int Reached = 1;

    public const int Claimed = 2;
}
