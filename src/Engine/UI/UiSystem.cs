using System.Runtime.InteropServices;

namespace Velmor.Engine;

/// <summary>Lays out every canvas, lists what is on them in drawing order, and finds what lies under a point.</summary>
public sealed class UiSystem
{
    /// <summary>No honest layout takes this many steps in a frame; two that keep resizing each other do.</summary>
    private const int MostLayoutSteps = 100_000;

    private readonly List<UiItem> m_Items = [];
    private readonly Queue<IArranged> m_Stale = [];
    private readonly GreyPainter m_GreyPainter = new();
    private readonly PointerRouter m_Router;

    internal UiSystem() => m_Router = new(this);

    public IFontMetrics Font
    {
        get;
        set
        {
            field = value;
            foreach (Text text in Texts.Items)
                text.Refresh();
        }
    } = new RoughFontMetrics();

    public ITranslator? Translator { get; set; }

    /// <summary>Finds the sprite that an inline icon names.</summary>
    public Func<string, Sprite>? InlineSprites { get; set; }

    public ActiveSet<Canvas> Canvases { get; } = new();

    public ActiveSet<Text> Texts { get; } = new();

    /// <summary>How many times something has been laid out. It stands still on a quiet frame.</summary>
    public long LayoutSteps { get; private set; }

    /// <summary>Everything visible or touchable, back to front. It is valid until the next call.</summary>
    public ReadOnlySpan<UiItem> Collect()
    {
        m_Items.Clear();
        var screen = new Rect(Vector2.Zero, World.Current.ScreenSize);
        foreach (Canvas canvas in Canvases.Items)
        {
            if (canvas.Placement(out float depth) is { } placement)
                Visit(canvas.Owner, new(null!, placement, 1f, screen, canvas.Space, canvas.SortingOrder, depth, 0, true));
        }

        Span<UiItem> items = CollectionsMarshal.AsSpan(m_Items);
        items.Sort(static (a, b) => (a.Space, a.Order, -a.Depth, a.Sequence).CompareTo((b.Space, b.Order, -b.Depth, b.Sequence)));
        return items;
    }

    /// <summary>The frontmost graphic that takes a pointer at a screen point.</summary>
    public UiItem? HitAt(Vector2 point)
    {
        ReadOnlySpan<UiItem> items = Collect();
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Takes(point))
                return items[i];
        }

        return null;
    }

    public void Paint(IPainter painter)
    {
        m_GreyPainter.Target = painter;
        foreach (UiItem item in Collect())
        {
            if (item.Alpha * item.Graphic.Alpha > 0f && (item.Graphic is not (Panel or Image or Text) || item.IsInView))
                item.Graphic.PaintAt(item.IsGrey ? m_GreyPainter : painter, item);
        }
    }

    /// <summary>Sizes and places whatever has changed. Every frame ends with this.</summary>
    public void LayOut()
    {
        foreach (Canvas canvas in Canvases.Items)
            canvas.FitScreen();

        // Sizes travel up and down through nested layouts, so one step may ask for more.
        for (int steps = 1; m_Stale.TryDequeue(out IArranged? stale); steps++, LayoutSteps++)
        {
            stale.IsQueued = false;
            if (steps == MostLayoutSteps)
                Log.Error($"The layout around {stale} does not settle.");
            else if (steps < MostLayoutSteps && stale.IsRunning)
                stale.Apply();
        }
    }

    /// <summary>Asks for a layout step before the next picture.</summary>
    internal static void Invalidate(IArranged? stale)
    {
        if (stale is not { IsRunning: true, IsQueued: false })
            return;

        stale.IsQueued = true;
        World.Current.Ui.m_Stale.Enqueue(stale);
    }

    internal void RoutePointers() => m_Router.Route();

    private void Visit(SceneObject node, UiItem state)
    {
        bool clips = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas { Enabled: true, OverridesSorting: true } canvas:
                    state = state with { Order = canvas.SortingOrder };
                    break;
                case UiGroup { Enabled: true } group:
                    state = state with { Alpha = state.Alpha * group.Alpha, TakesPointer = state.TakesPointer && group.BlocksPointer };
                    state = state with { IsGrey = state.IsGrey || group.IsGrey };
                    break;
                case Control { LooksUnavailable: true }:
                    state = state with { IsGrey = true };
                    break;
                case Clip { Enabled: true }:
                    clips = true;
                    break;
            }
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                m_Items.Add(state with { Graphic = graphic, Sequence = m_Items.Count });
        }

        if (clips)
            state = state with { Clip = state.Clip.Intersect(node.Rect.Local.Transformed(state.ToScreen)) };

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child)
                Visit(child, state with { ToScreen = Canvas.LocalMatrix(child) * state.ToScreen });
        }
    }
}
