namespace Velmor.Engine;

/// <summary>
/// Places its object's active children whenever they come, go or change size. A child whose anchors are apart, such
/// as a background, is left alone.
/// </summary>
public abstract class Layout : Component, IArranged
{
    private static readonly Vector2 s_TopLeft = new(0f, 1f);

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The space kept clear at the sides (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit when there is room to spare, as fractions from the lower-left corner.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Makes the object just as long as its children need: a row's width, a column's or a grid's height.</summary>
    public bool FitsContent { get; set => Change(ref field, value); }

    /// <summary>The same in the other direction: a row's height, a column's or a grid's width.</summary>
    public bool FitsAcross { get; set => Change(ref field, value); }

    bool IArranged.IsQueued { get; set; }

    private protected List<UiRect> Items { get; } = [];

    /// <summary>The alignment with y counted down from the top, as places are.</summary>
    private protected Vector2 Gravity => Alignment with { Y = 1f - Alignment.Y };

    /// <summary>Places the children now.</summary>
    public void Apply()
    {
        Items.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true, Rect: var rect } child
                && rect.AnchorMin == rect.AnchorMax
                && child.Get<LayoutItem>() is not { IsIgnored: true })
            {
                Items.Add(rect);
            }
        }

        PlaceItems();
    }

    protected override void OnEnabled() => UiSystem.Invalidate(this);

    private protected abstract void PlaceItems();

    /// <summary>Sizes the object to its content where it should, and returns the room inside the padding.</summary>
    private protected Vector2 FitTo(Vector2 content, bool runsDown)
    {
        (Vector2 wanted, Vector2 size) = (content + 2f * Padding, Owner.Rect.Size);
        (bool fitsWidth, bool fitsHeight) = runsDown ? (FitsAcross, FitsContent) : (FitsContent, FitsAcross);
        Owner.Rect.Resize(new(fitsWidth ? wanted.X : size.X, fitsHeight ? wanted.Y : size.Y));
        return Owner.Rect.Size - 2f * Padding;
    }

    /// <summary>Puts a child's top left corner this far right and down from that of the room inside the padding.</summary>
    private protected void Place(UiRect item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = s_TopLeft;
        item.Resize(size);
        item.AnchoredPosition = new Vector2(Padding.X + corner.X, -Padding.Y - corner.Y - size.Y) + size * item.Pivot;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        UiSystem.Invalidate(this);
    }
}
