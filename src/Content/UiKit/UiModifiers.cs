namespace Velmor.Brennick.Content;

/// <summary>Sizes, places, styles and wires the kit's pieces. Each returns the piece, so that they chain.</summary>
public static class UiModifiers
{
    /// <summary>Hands the piece to a field of its form.</summary>
    public static SceneObject As(this SceneObject piece, out SceneObject field) => field = piece;

    public static SceneObject As(this SceneObject piece, out UiRect field) => (field = piece.Rect).Owner;

    /// <summary>Hands the first component of the field's type, on the piece or under it, to a field of its form.</summary>
    public static SceneObject As<T>(this SceneObject piece, out T field)
        where T : Component?
    {
        field = piece.First<T>();
        return piece;
    }

    /// <summary>Changes the first component of a type, on the piece or under it.</summary>
    public static SceneObject Set<T>(this SceneObject piece, Action<T> change)
        where T : Component
    {
        change(piece.First<T>());
        return piece;
    }

    public static SceneObject Named(this SceneObject piece, string name)
    {
        piece.Name = name;
        return piece;
    }

    public static SceneObject Hidden(this SceneObject piece)
    {
        piece.Active = false;
        return piece;
    }

    /// <summary>Fixes both lengths. A length of 0 takes the room that its row or column has.</summary>
    public static SceneObject Size(this SceneObject piece, float width, float height) => piece.Width(width).Height(height);

    public static SceneObject Width(this SceneObject piece, float width)
    {
        piece.SetFits(vertical: false, false).Rect.SizeDelta = piece.Rect.SizeDelta with { X = width };
        return piece;
    }

    public static SceneObject Height(this SceneObject piece, float height)
    {
        piece.SetFits(vertical: true, false).Rect.SizeDelta = piece.Rect.SizeDelta with { Y = height };
        return piece;
    }

    /// <summary>Makes a row or a text as wide as its content. A text shrinks once it reaches the most.</summary>
    public static SceneObject Hug(this SceneObject piece, float most = float.MaxValue)
    {
        if (piece.Get<Text>() is { } text)
            (text.MostWidth, text.Wraps) = (most, false);

        return piece.SetFits(vertical: false, true);
    }

    /// <summary>Takes a share of the spare length of its row or column.</summary>
    public static SceneObject Flex(this SceneObject piece, float share = 1f)
    {
        piece.GetOrAdd<LayoutItem>().Flex = share;
        return piece;
    }

    /// <summary>
    /// Takes the whole width of its column, or the whole height of its row. A row that code adds to a list asks for it
    /// so.
    /// </summary>
    public static SceneObject Stretched(this SceneObject piece)
    {
        piece.GetOrAdd<LayoutItem>().Stretches = true;
        return piece;
    }

    /// <summary>Pins the piece to a place of its parent, moved right and up from there, outside any row or column.</summary>
    public static SceneObject At(this SceneObject piece, Vector2 anchor, float x = 0f, float y = 0f)
    {
        piece.Rect.Pin(anchor);
        piece.Rect.AnchoredPosition = new(x, y);
        piece.GetOrAdd<LayoutItem>().IsIgnored = true;
        return piece;
    }

    /// <summary>Covers its parent, less a margin, outside any row or column.</summary>
    public static SceneObject Fill(this SceneObject piece, float margin = 0f) => piece.Fill(margin, margin, margin, margin);

    public static SceneObject Fill(this SceneObject piece, float left, float bottom, float right, float top)
    {
        piece.Size(0f, 0f).Rect.Stretch(left, bottom, right, top);
        return piece;
    }

    /// <summary>Keeps a row's, a column's or a grid's children away from its edges.</summary>
    public static SceneObject Padded(this SceneObject piece, float sides, float ends) =>
        piece.Set<Layout>(layout => layout.Padding = new(sides, ends));

    public static SceneObject Spaced(this SceneObject piece, float gap) => piece.Set<Layout>(layout => layout.Spacing = gap);

    /// <summary>Where a text's words or a layout's children gather.</summary>
    public static SceneObject Aligned(this SceneObject piece, Vector2 anchor) =>
        piece.Get<Layout>() != null
            ? piece.Set<Layout>(layout => layout.Alignment = anchor)
            : piece.Set<Text>(text => text.Alignment = anchor);

    public static SceneObject Tinted(this SceneObject piece, Color color) => piece.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>White words with a dark outline, which read on anything.</summary>
    public static SceneObject Outlined(this SceneObject piece, Color? outline = null) =>
        piece.Set<Text>(text => (text.Color, text.Outline) = (UiColors.White, outline ?? UiColors.Ink));

    public static SceneObject Turned(this SceneObject piece, float degrees)
    {
        piece.LocalDegrees = new(0f, 0f, degrees);
        return piece;
    }

    /// <summary>Stops the pointer in its rectangle.</summary>
    public static SceneObject Blocking(this SceneObject piece)
    {
        (piece.Get<Graphic>() ?? piece.Add<HitArea>()).BlocksPointer = true;
        return piece;
    }

    /// <summary>Adds children to a row or a column, and gives each the room that it has no length of its own for.</summary>
    public static SceneObject Holding(this SceneObject stack, params ReadOnlySpan<SceneObject> children)
    {
        bool isColumn = stack.Require<StackLayout>().IsColumn;
        foreach (SceneObject child in children)
        {
            if (child.LacksLength(vertical: isColumn) && child.Get<LayoutItem>() is not { Flex: > 0f })
                child.Flex();
            if (child.LacksLength(vertical: !isColumn))
                child.Stretched();
        }

        return stack.With(children);
    }

    private static T First<T>(this SceneObject piece)
        where T : Component? =>
        piece.GetAllInChildren<T>().Find(component => component is not HitArea)
        ?? throw new InvalidOperationException($"{piece.Path} has no {typeof(T).Name}.");

    private static bool RunsDown(Layout layout) => layout is not StackLayout { IsColumn: false };

    private static bool LacksLength(this SceneObject piece, bool vertical)
    {
        bool fits = piece.Get<Layout>() is { } layout
            ? RunsDown(layout) == vertical ? layout.FitsContent : layout.FitsAcross
            : piece.Get<Text>() is { } text && (vertical ? text.FitsHeight : text.FitsWidth);
        return !fits && (vertical ? piece.Rect.SizeDelta.Y : piece.Rect.SizeDelta.X) == 0f;
    }

    private static SceneObject SetFits(this SceneObject piece, bool vertical, bool fits)
    {
        if (piece.Get<Layout>() is { } layout)
        {
            if (RunsDown(layout) == vertical)
                layout.FitsContent = fits;
            else
                layout.FitsAcross = fits;
        }
        else if (piece.Get<Text>() is { } text)
        {
            (text.FitsWidth, text.FitsHeight) = vertical ? (text.FitsWidth, fits) : (fits, text.FitsHeight);
        }

        return piece;
    }
}
