/*
 * Gives names to rows 1 to 30 of the sound table, without gaps, so that callers need not pass bare
 * numbers. The number is what counts: a row moved in the table must be moved here as well. Several
 * names are close but mean different rows, such as Claim, 4, and UIClaim, 24.
 */
namespace Velmor;

public static partial class Constant
{
    /// <summary>Rows of the sound table.</summary>
    public static class Sound
    {
        public const int UIOpen = 1;
        public const int ButtonTap = 2;
        public const int Upgrade = 3;
        public const int Claim = 4;
        public const int UpgradeStar = 5;
        public const int ChooseRoad = 6;
        public const int BuildRoad = 7;
        public const int RemoveRoad = 8;
        public const int FinishOrder = 9;
        public const int CutTree = 10;
        public const int SpeedUp = 11;
        public const int UnlockArea = 12;
        public const int ResourceNotEnough = 13;
        public const int ChooseTree = 14;
        public const int CarDepart = 15;
        public const int CarRestart = 16;
        public const int CarStop = 17;
        public const int RoadComplete = 18;
        public const int Train = 19;
        public const int Plane = 20;
        public const int Ship = 21;
        public const int RoleUnlock = 22;
        public const int UILevelUp = 23;
        public const int UIClaim = 24;
        public const int Event = 25;
        public const int Right = 26;
        public const int Wrong = 27;
        public const int GetReward = 28;
        /// <summary>
        /// Not the same row as UILevelUp, which is 23; the names differ by an underscore only.
        /// </summary>
        public const int UI_LevelUp = 29;
        public const int UI_LevelUp_Effect = 30;
    }
}
