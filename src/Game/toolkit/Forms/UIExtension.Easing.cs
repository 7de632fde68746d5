/*
 * Both public kinds of routine hand a getter and a setter to one shared iterator, which does the
 * timing.
 */
namespace Velmor;

// Step routines that move a value evenly to a target, in game time.
public static partial class UIExtension
{
    public static IEnumerator<Wait> FadeToAlpha(this UiGroup canvasGroup, float alpha, float duration) =>
        Ease(() => canvasGroup.Alpha, value => canvasGroup.Alpha = value, alpha, duration);

    public static IEnumerator<Wait> SmoothValue(this Slider slider, float target, float duration) =>
        Ease(() => slider.Value, value => slider.Value = value, target, duration);

    public static IEnumerator<Wait> SmoothValue(this Graphic image, float target, float duration) =>
        Ease(() => image.FillAmount, value => image.FillAmount = value, target, duration);

    private static IEnumerator<Wait> Ease(Func<float> get, Action<float> set, float target, float duration)
    {
        // An iterator body waits for its first step, so the start is the value at that moment, not
        // at the call. A duration of zero or less skips the loop and sets the target at once.
        float start = get();
        for (float elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            set(Maths.Lerp(start, target, elapsed / duration));
            yield return Wait.EndOfFrame;
        }

        set(target);
    }
}
