namespace Velmor.Brennick.Tools;

/// <summary>
/// Finds what a player would call broken in the interface as it stands: clipped, tiny or raw words, and controls out of
/// reach.
/// </summary>
internal static class ScreenCheck
{
    private const float LeastTextPixels = 12f;

    private static readonly Int2 s_DefaultWindow = new(1280, 800);
    private static readonly Int2[] s_Windows = [s_DefaultWindow, new(1280, 720), new(720, 1280), new(2560, 1440)];

    /// <summary>Checks the running game in every window, and reports each fault once.</summary>
    public static List<string> InEveryWindow(World world)
    {
        Int2 window = world.ScreenSize;
        Dictionary<(SceneObject, string), string> faults = [];
        foreach (Int2 size in s_Windows)
        {
            world.ScreenSize = size;
            foreach ((SceneObject node, string fault) in Faults(world))
                faults.TryAdd((node, fault), $"{node.Path} {fault}{Quote(node)} ({size.X}x{size.Y}).");
        }

        world.ScreenSize = window;
        world.Ui.LayOut();
        return [.. faults.Values];
    }

    /// <summary>The faults in the present window.</summary>
    public static List<(SceneObject Node, string Fault)> Faults(World world)
    {
        world.Ui.LayOut();
        List<(SceneObject, string)> faults = [];
        HashSet<ScrollView> lists = [];
        foreach (UiItem item in world.Ui.Collect())
        {
            SceneObject node = item.Graphic.Owner;
            if (item.Alpha <= 0f)
                continue;
            if (node.GetInParents<ScrollView>() is { } list)
                lists.Add(list);
            if (item.Graphic is Text { Shown: not "", Alpha: > 0f } text && TextFault(world, text, item) is { } fault)
                faults.Add((node, fault));
            if (item.Space == CanvasSpace.Screen && item.TakesPointer && node.Get<Control>() != null && IsOffScreen(world, node))
                faults.Add((node, "is off screen"));
        }

        faults.AddRange(lists.SelectMany(CutRows).Select(row => (row, "is cut by its list's edge")));
        return faults;
    }

    /// <summary>
    /// The rows of a sideways list that one of its edges cuts through, whose words then read as clipped. At rest, whole
    /// rows should fill the view.
    /// </summary>
    private static IEnumerable<SceneObject> CutRows(ScrollView list)
    {
        if (list.IsVertical || list.Range <= 0f)
            return [];

        Rect view = Canvas.ScreenRect(list.Owner);
        return list.Content.Children.Where(row => row.IsActiveInWorld && Canvas.ScreenRect(row) is var area
            && area.Max.X > view.Min.X + 1f && area.Min.X < view.Max.X - 1f
            && (area.Min.X < view.Min.X - 1f || area.Max.X > view.Max.X + 1f));
    }

    private static string? TextFault(World world, Text text, in UiItem item)
    {
        float pixels = text.ShownSize * new Vector2(item.ToScreen.M21, item.ToScreen.M22).Length();
        if (text.ShowsTerm && world.Ui.Translator?.Translate(text.Term!) == null)
            return "shows a raw term";
        if (text.Shown.Contains("{[", StringComparison.Ordinal))
            return "has a placeholder left";
        if (text.Overflows)
            return "overflows";

        bool isTiny = item.Space == CanvasSpace.Screen && world.ScreenSize == s_DefaultWindow && pixels is > 0f and < LeastTextPixels;
        return isTiny ? $"is under {LeastTextPixels} pixels" : null;
    }

    private static bool IsOffScreen(World world, SceneObject control)
    {
        // A row is within reach when its list is, and a panel that a tween has slid right away is meant to be gone.
        Rect screen = new Rect(Vector2.Zero, world.ScreenSize).Grow(1f);
        for (SceneObject? node = control; node != null; node = node.Parent)
        {
            bool slides = node.GetAll<TweenPlayer>().Any(tween => tween.Property == TweenProperty.Offset);
            if (slides && !screen.Overlaps(Canvas.ScreenRect(node)))
                return false;
        }

        Rect area = Canvas.ScreenRect(control.GetInParents<ScrollView>()?.Owner ?? control);
        return !screen.Contains(area.Min) || !screen.Contains(area.Max);
    }

    private static string Quote(SceneObject node) => node.Get<Text>() is { } text ? $": \"{text.Shown}\"" : "";
}
