namespace Velmor.Brennick;

/// <summary>What a staff character is doing. The numbers are saved.</summary>
public enum EStaffState
{
    Idle,
    Appointed,
    Resting,
}
