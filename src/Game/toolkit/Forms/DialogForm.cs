/*
 * Fills the dialog from its parameters when it opens, shows or hides the buttons by mode, and can
 * stop game time. A tap closes the form first and then runs that button's callback. OnOpen saves
 * the speed that OnClose puts back, so the two must stay a pair.
 */
namespace Velmor;

/// <summary>A message with up to three answers, opened with <see cref="DialogParams"/>.</summary>
public sealed class DialogForm : CanvasForm
{
    internal Text m_Title = null!;
    internal Text m_Message = null!;
    internal Button m_Confirm = null!;
    internal Button m_Cancel = null!;
    internal Button m_Other = null!;

    /// <summary>
    /// Null unless this opening paused the game.
    /// </summary>
    private float? m_SpeedToRestore;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var dialog = (DialogParams)userData!;
        m_Title.Value = dialog.Title ?? "";
        m_Message.Value = dialog.Message ?? "";
        Offer(m_Confirm, true, dialog.ConfirmText, dialog.OnClickConfirm);
        Offer(m_Cancel, dialog.Mode >= 2, dialog.CancelText, dialog.OnClickCancel);
        Offer(m_Other, dialog.Mode >= 3, dialog.OtherText, dialog.OnClickOther);
        // The right side is read before either assignment, so the old speed is saved before it
        // becomes 0.
        if (dialog.PauseGame)
            (m_SpeedToRestore, Clock.Speed) = (Clock.Speed, 0f);

        void Offer(Button button, bool shown, string? caption, Action<object?>? answer)
        {
            button.Owner.Active = shown;
            button.Owner.GetInChildren<Text>()!.Value = caption ?? "";
            button.OnTap(() =>
            {
                Close();
                answer?.Invoke(dialog.UserData);
            });
        }
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Without a pause nothing was saved, and the speed keeps its present value.
        Clock.Speed = m_SpeedToRestore ?? Clock.Speed;
        m_SpeedToRestore = null;
    }
}
