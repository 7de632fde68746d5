namespace Velmor;

/// <summary>Gives a group of forms its place among the others.</summary>
public sealed class CanvasGroupHelper : FormGroup
{
    public const int DepthFactor = 2000;

    public override void SetDepth(int depth)
    {
        Depth = depth;
        var canvas = Owner.GetOrAdd<Canvas>();
        canvas.OverridesSorting = true;
        canvas.SortingOrder = DepthFactor * depth;
    }

    protected override void OnFirstFrame()
    {
        SetDepth(Depth);
        Owner.Rect.Stretch();
    }
}
