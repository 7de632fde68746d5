/*
 * Carries the id of the character concerned; RoleInfo fires it after saving both the site's record
 * and the staff list.
 */
namespace Velmor.Brennick;

/// <summary>A staff character has been appointed or dismissed.</summary>
public sealed class StaffInfoChangedEventArgs : GameEventArgs
{
    public int StaffId { get; private set; }

    public static StaffInfoChangedEventArgs Create(int staffId)
    {
        var record = ReferencePool.Acquire<StaffInfoChangedEventArgs>();
        record.StaffId = staffId;
        return record;
    }

    public override void Clear() => StaffId = 0;
}
