/*
 * Sets the order of the tutorial: GoToNextStep adds one to reach the next step, and the number
 * less one indexes GuideDescs, so the values must stay consecutive and in line with that array.
 */
namespace Velmor.Brennick;

public sealed partial class Guide
{
    /// <summary>The numbers of the steps, as they are saved.</summary>
    public static class GuideStep
    {
        public const int GameStart = 1;
        public const int BuildRoad = 2;
        public const int ReceiveOrder = 3;
        public const int SpeedUp = 4;
        public const int FinishOrder = 5;
        public const int PrepareToUpgradeStar = 6;
        public const int CutTree = 7;
        public const int UpgradeStar = 8;
        public const int ShowLandmark = 9;
        public const int PlayerLevelUp = 10;
        public const int MainTask = 11;
        public const int UnlockVillageLandmark = 12;
        public const int UpgradeVillage = 13;
        /// <summary>
        /// LeaveStage compares with this: up to 14 the overlay stays open, above it closes.
        /// </summary>
        public const int GuideTask = 14;
        public const int TouristVillage = 15;
        public const int RoleUnlock = 16;
        /// <summary>
        /// Excepted from that closing, though 17 is above 14.
        /// </summary>
        public const int RoleAssume = 17;
        public const int RailwayStation = 18;
        public const int Harbor = 19;
        public const int Airport = 20;
        /// <summary>
        /// ScriptOf gives null for 21, so OnFrame starts nothing more.
        /// </summary>
        public const int End = 21;
    }
}
