/*
 * Names the rows of the form table and ranks some forms of the top group. A form is opened by its
 * row, as TestMap does with CollectionForm, 25. The two classes share member names but not
 * meanings: GuideForm is row 8 in UIFormId and height 5 in UIFormInnerLayer.
 */
namespace Velmor;

public static partial class Constant
{
    /// <summary>Rows of the form table.</summary>
    public static class UIFormId
    {
        /// <summary>
        /// These numbers must agree with the table, so renumbering a row there needs the same
        /// change here.
        /// </summary>
        public const int GameForm = 1;
        public const int OrderForm = 2;
        public const int RoadBuild = 3;
        public const int UpgradeForm = 4;
        public const int OrderSelect = 5;
        public const int RemoveForm = 6;
        public const int VehicleForm = 7;
        public const int GuideForm = 8;
        public const int AdForm = 9;
        public const int LevelUp = 10;
        public const int EffectForm = 11;
        public const int StationUpgradeForm = 12;
        public const int HarbourUpgradeForm = 13;
        public const int AirportUpgradeForm = 14;
        public const int DailyRewardForm = 15;
        public const int OfflineForm = 16;
        public const int RoleForm = 17;
        public const int RoleSelectForm = 18;
        public const int MainTaskForm = 19;
        public const int DailyTaskForm = 20;
        public const int EventForm = 21;
        public const int SettingForm = 22;
        public const int VillageUpgradeForm = 23;
        public const int SightUpgradeForm = 24;
        public const int CollectionForm = 25;
        public const int TipsEffectForm = 26;
    }

    /// <summary>How far a form of the top group stays above its fellows.</summary>
    public static class UIFormInnerLayer
    {
        /// <summary>
        /// The highest of these: below it come TipsEffectForm at 9, OfflineForm at 8,
        /// DailyRewardForm at 7 and GuideForm at 5, with no ties.
        /// </summary>
        public const int EffectForm = 10;
        public const int TipsEffectForm = 9;
        public const int GuideForm = 5;
        public const int DailyRewardForm = 7;
        public const int OfflineForm = 8;
    }
}
