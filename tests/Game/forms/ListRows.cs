namespace Velmor.Brennick.Tests;

/// <summary>What the up-and-down lists of a form show at rest.</summary>
internal static class ListRows
{
    /// <summary>The rows that a list's edge cuts through with none of their words whole in view: a strip that reads as nothing.</summary>
    public static IEnumerable<string> Wordless(SceneObject form) =>
        form.GetAllInChildren<ScrollView>().Where(list => list.IsVertical && list.Owner.IsActiveInWorld).SelectMany(list =>
        {
            Rect view = Canvas.ScreenRect(list.Owner);
            return list.Content.Children
                .Where(row => row.IsActiveInWorld && Canvas.ScreenRect(row) is var area && area.Overlaps(view.Grow(-1f)) && !Within(area, view)
                    && !row.SelfAndDescendants().Any(node => node.IsActiveInWorld && node.Get<Text>() is { Shown.Length: > 0 }
                        && Within(Canvas.ScreenRect(node), view)))
                .Select(row => row.Path);
        });

    private static bool Within(Rect area, Rect view) =>
        view.Grow(1f) is var room && area.X >= room.X && area.Y >= room.Y && area.Max.X <= room.Max.X && area.Max.Y <= room.Max.Y;
}
