namespace Velmor;

/// <summary>One level of a staff character. Level 1 prices the unlock.</summary>
public sealed class DRRoleUpgrade : TableRow
{
    [RefersTo<DRRole>]
    public int RoleID { get; private set; }

    public int Lv { get; private set; }

    public int Cost { get; private set; }

    /// <summary>The player level needed.</summary>
    [RefersTo<DRPlayer>]
    public int Require { get; private set; }

    public float Value { get; private set; }
}
