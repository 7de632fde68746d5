/*
 * Works out the offset that brings an item to the left edge or the middle of the viewport, keeps
 * it within the content, and glides there in ten equal steps, one a frame. A new call stops the
 * glide before it.
 */
namespace Velmor;

/// <summary>Scrolls a sideways list of equally wide items to one of them. A size of 0 counts the content's children.</summary>
public static class CanvasExtensions
{
    private const int ScrollSteps = 10;

    public static void HorizontalScrollItem(this ScrollView sr, int itemIndex, int size = 0) => Scroll(sr, itemIndex, size, centred: false);

    public static void HorizontalScrollItemToCenter(this ScrollView sr, int itemIndex, int size = 0) =>
        Scroll(sr, itemIndex, size, centred: true);

    private static void Scroll(ScrollView view, int index, int count, bool centred)
    {
        view.StopAllRoutines();
        view.StopMoving();
        if (view.Content.Get<StackLayout>() is not { IsColumn: false } layout || view.Content.Children is not [var first, ..])
            return;

        // The sizes read next must be current, so the layout is brought up to date first.
        World.Current.Ui.LayOut();
        (float width, float viewport) = (first.Rect.Size.X, view.Owner.Rect.Size.X);
        float pitch = width + layout.Spacing;
        // With width 100, spacing 10, padding 20, viewport 300 and index 3, the pitch is 110 and
        // the offset 330, or 330 + 20 - 100 = 250 when centred.
        float offset = pitch * index + (centred ? layout.Padding.X + (width - viewport) / 2f : 0f);
        float most = pitch * (count > 0 ? count : view.Content.Children.Count) + 2f * layout.Padding.X - viewport;
        // Content narrower than the viewport makes the limit negative, and Math.Clamp throws when
        // its maximum is below its minimum.
        view.StartRoutine(Glide(view, Math.Clamp(offset, 0f, MathF.Max(0f, most))));
    }

    private static IEnumerator<Wait> Glide(ScrollView view, float target)
    {
        float step = (target - view.Offset) / ScrollSteps;
        for (int i = 0; i < ScrollSteps; i++)
        {
            view.Offset += step;
            yield return Wait.EndOfFrame;
        }

        // Lands exactly on the target, whatever rounding the ten additions gathered.
        view.Offset = target;
    }
}
