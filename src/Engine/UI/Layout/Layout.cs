namespace Velmor.Engine;

/// <summary>Places the active children of its object, which keep their own sizes.</summary>
public abstract class Layout : Component
{
    public float Spacing { get; set; }

    /// <summary>The space kept clear at the sides (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare, as fractions from the lower-left corner.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the object just as long as its children need.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children, and says whether that changed the object's own size.</summary>
    public abstract bool Apply();

    protected static void Place(UiRect child, Vector2 lowerLeft)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.AnchoredPosition = lowerLeft + child.Size * child.Pivot;
    }

    protected bool Resize(Vector2 size)
    {
        if (!FitsContent || Vector2.Distance(size, Owner.Rect.Size) < 0.01f)
            return false;

        Owner.Rect.Size = size;
        return true;
    }

    protected override void OnEnabled() => World.Current.Ui.Layouts.Add(this);

    protected override void OnDisabled() => World.Current.Ui.Layouts.Remove(this);
}
