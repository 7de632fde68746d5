/*
 * Tells the form whom to select and whether to show the task guide. CreateData fills an object
 * from the reference pool, and Clear resets both values so that none lingers into another use.
 */
namespace Velmor.Brennick;

public sealed partial class RoleForm
{
    public sealed class RoleFormData : IReference
    {
        /// <summary>The character to select, or 0 to stay with the last one.</summary>
        public int RoleId { get; private set; }

        public bool ShouldShowTaskGuide { get; private set; }

        public static RoleFormData CreateData(int roleId, bool shouldShowTaskGuide)
        {
            var data = ReferencePool.Acquire<RoleFormData>();
            (data.RoleId, data.ShouldShowTaskGuide) = (roleId, shouldShowTaskGuide);
            return data;
        }

        public void Clear() => (RoleId, ShouldShowTaskGuide) = (0, false);
    }
}
