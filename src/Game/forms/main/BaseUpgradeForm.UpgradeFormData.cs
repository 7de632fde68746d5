namespace Velmor.Brennick;

public abstract partial class BaseUpgradeForm
{
    /// <summary>The site that a site form opens for. The form releases it when it closes.</summary>
    public sealed class UpgradeFormData : IReference
    {
        public BuildingBase Building { get; private set; } = null!;

        /// <summary>The page to show first.</summary>
        public int Index { get; private set; }

        /// <summary>The task that sent the player here, if one did.</summary>
        public DRMainTask? MainTask { get; private set; }

        public static UpgradeFormData Create(BuildingBase building, int index, DRMainTask? task)
        {
            var data = ReferencePool.Acquire<UpgradeFormData>();
            (data.Building, data.Index, data.MainTask) = (building, index, task);
            return data;
        }

        public void Clear() => (Building, Index, MainTask) = (null!, 0, null);
    }
}
