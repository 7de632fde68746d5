namespace Velmor.Brennick.Content;

/// <summary>
/// The pieces that every form is made of. Each returns a detached scene object, which <see cref="UiModifiers"/> size,
/// place and wire. In a row or a column, a piece without a width or a height takes the room that there is.
/// </summary>
public static partial class UiKit
{
    /// <summary>The root of a form: its behaviour, over layers that cover the screen.</summary>
    public static SceneObject Form(Component behaviour, params ReadOnlySpan<SceneObject> children) =>
        Layer(behaviour.GetType().Name, children).With(behaviour);

    /// <summary>An empty rectangle whose children place themselves.</summary>
    public static SceneObject Node(string name, params ReadOnlySpan<SceneObject> children)
    {
        var node = new SceneObject(name) { Layer = Layers.UI };
        node.Rect.Size = Vector2.Zero;
        return node.With(children);
    }

    /// <summary>A node that fills its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<SceneObject> children) => Node(name, children).Fill();

    /// <summary>Children from the top down; as high as they need.</summary>
    public static SceneObject Column(float gap, params ReadOnlySpan<SceneObject> children) =>
        Node("Column").With(new StackLayout { IsColumn = true, Spacing = gap, FitsContent = true }).Holding(children);

    /// <summary>Children from left to right; as high as the highest.</summary>
    public static SceneObject Row(float gap, params ReadOnlySpan<SceneObject> children) =>
        Node("Row").With(new StackLayout { Spacing = gap, FitsAcross = true }).Holding(children);

    /// <summary>Equal cells, row after row; as high as they need.</summary>
    public static SceneObject Grid(int columns, Vector2 cell, float gap, params ReadOnlySpan<SceneObject> children) =>
        Node("Grid", children).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = gap, FitsContent = true });

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static SceneObject Spacer() => Node("Spacer");

    /// <summary>A list that scrolls sideways. Rows go under the view's <see cref="ScrollView.Content"/>.</summary>
    public static SceneObject HorizontalList(float gap, params ReadOnlySpan<SceneObject> rows)
    {
        var layout = new StackLayout { Spacing = gap, Padding = new(gap, 16f), Alignment = Anchor.Left, FitsContent = true };
        return Scrolling(Node("Content").With(layout).Holding(rows), vertical: false);
    }

    /// <summary>A list that scrolls up and down. Rows go under the view's <see cref="ScrollView.Content"/>.</summary>
    public static SceneObject VerticalList(float gap, params ReadOnlySpan<SceneObject> rows) =>
        Scrolling(Column(gap, rows).Padded(24f, 16f), vertical: true);

    public static SceneObject GridList(int columns, Vector2 cell, float gap, params ReadOnlySpan<SceneObject> cells) =>
        Scrolling(Grid(columns, cell, gap, cells).Padded(0f, 16f), vertical: true);

    private static SceneObject Scrolling(SceneObject content, bool vertical)
    {
        const float MarkWidth = 8f;
        const float MarkInset = 24f;
        UiRect rect = content.Named("Content").Rect;
        rect.Pin(Anchor.TopLeft);
        (rect.AnchorMin, rect.AnchorMax) = vertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);

        var view = new ScrollView { Content = content, IsVertical = vertical };
        SceneObject mark = Node("Mark").With(new ScrollMark { View = view, Color = UiColors.Biscuit.Deep(0.15f) });
        mark.Rect.Pin(Anchor.BottomRight);
        (mark.Rect.AnchorMin, mark.Rect.AnchorMax) =
            vertical ? (Anchor.BottomRight, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.BottomRight);
        mark.Rect.SizeDelta = vertical ? new(MarkWidth, -2f * MarkInset) : new(-2f * MarkInset, MarkWidth);
        mark.Rect.AnchoredPosition = vertical ? new(-6f, MarkInset) : new(-MarkInset, 2f);
        return Node("Scroll View", content, mark).With(new HitArea()).With(new Clip()).With(view);
    }
}
