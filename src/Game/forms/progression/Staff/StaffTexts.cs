using System.Globalization;

namespace Velmor.Brennick;

/// <summary>What the roster and the appointment dialog both say about a character.</summary>
internal static class StaffTexts
{
    public const string SpriteFolder = "Role";
    public const int Mayor = 1;
    public const int VillageHead = 2;

    public static void ShowEffect(this Text text, float share) =>
        text.Value = string.Format(CultureInfo.InvariantCulture, "{0}{1:0%}", share >= 0f ? "+" : "", share);

    public static void ShowTermWith(this Text text, string term, int number)
    {
        text.Term = term;
        text.SetParameterValueInt(number);
    }

    /// <summary>Says how a character not yet on the staff joins it, and gives whether they can be hired now.</summary>
    public static bool ShowHowToUnlock(this Text text, RoleStaffInfo staff)
    {
        bool canHire = !staff.SevenDayReward && RoleInfo.Instance.EnableUnlockStaff(staff.Id);
        if (staff.SevenDayReward)
            text.ShowTermWith("Login_Reward", staff.RewardDay);
        else if (canHire)
            text.Term = "Staff_CanHire";
        else
            text.ShowTermWith("Diamond_Unlock", staff.InitialUpgradeData.Require);

        return canHire;
    }
}
