namespace Velmor.Brennick;

/// <summary>A corner of the selection marker. The marker is stretched over a footprint; its corners keep their shape.</summary>
public sealed class SelectionCorner : Component
{
    /// <summary>How much a corner grows for each cell of the footprint's shorter side.</summary>
    internal float m_GrowthPerCell;

    protected override void OnLateFrame()
    {
        Vector3 stretch = Vector3.Max(Owner.Parent!.LocalScale, Vector3.One);
        Owner.LocalScale = new Vector3(1f + (MathF.Min(stretch.X, stretch.Z) - 1f) * m_GrowthPerCell) / stretch;
    }
}
