namespace Velmor.Brennick.Tools;

internal sealed partial class GameDriver
{
    /// <summary>How long a player would give a control to come into reach.</summary>
    private const float ReachSeconds = 2f;

    /// <summary>The open form of a type, if there is one.</summary>
    public T? FormOrNone<T>()
        where T : FormLogic => Service.Get<FormService>().OpenForms.OfType<T>().LastOrDefault();

    public bool IsOpen<T>()
        where T : FormLogic => FormOrNone<T>() != null;

    /// <summary>The form of a type, once it has opened.</summary>
    public T Form<T>(float timeoutSeconds = DefaultTimeoutSeconds)
        where T : FormLogic
    {
        WaitUntil(IsOpen<T>, timeoutSeconds, $"{typeof(T).Name} is open");
        return FormOrNone<T>()!;
    }

    public void WaitUntilClosed<T>(float timeoutSeconds = DefaultTimeoutSeconds)
        where T : FormLogic => WaitUntil(() => !IsOpen<T>(), timeoutSeconds, $"{typeof(T).Name} is closed");

    /// <summary>The words that can be read on the screen, or on one part of it, back to front.</summary>
    public List<string> VisibleTexts(SceneObject? within = null)
    {
        List<string> texts = [];
        foreach (UiItem item in World.Ui.Collect())
        {
            bool shows = item.Alpha * item.Graphic.Alpha > 0f && item.Clip.Contains(item.ScreenRect.Center);
            if (shows && item.Graphic is Text { Shown: not "" } text && (within == null || text.Owner.IsWithin(within)))
                texts.Add(text.Shown);
        }

        return texts;
    }

    public bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, World.ScreenSize).Contains(point);

    public bool CanTap(Component control) => CanTap(control.Owner);

    public bool CanTap(SceneObject control) => WhyUnreachable(control) == null;

    private string? WhyUnreachable(SceneObject control)
    {
        if (!control.IsActiveInWorld)
            return "it is not shown";
        if (Canvas.ToScreen(control) == null)
            return "it is on no canvas in view";

        Vector2 point = Canvas.ScreenRect(control).Center;
        if (!IsOnScreen(point))
            return $"it is off screen, at {point}";

        SceneObject? hit = World.Ui.HitAt(point)?.Graphic.Owner;
        if (hit == null)
            return "nothing takes the pointer there";

        // A control inside this one would take the tap for itself.
        bool isTaken = hit.GetInParents<IPointerListener>() != control.GetInParents<IPointerListener>() && control.Get<Control>() != null;
        return hit.IsWithin(control) && !isTaken ? null : $"the pointer lands on {hit.Path}";
    }
}
