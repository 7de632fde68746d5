/*
 * Tells the timed events apart when one announces that it shows or hides.
 */
namespace Velmor.Brennick;

public enum ETimingEventType
{
    RandomQA,
    DoubleIncome,
    RandomReward,
    SpeedUp,
    DirectRepair,
}
