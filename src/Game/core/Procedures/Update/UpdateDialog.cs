namespace Velmor;

/// <summary>The question that an update asks: go on, or quit.</summary>
internal static class UpdateDialog
{
    /// <param name="terms">What the four terms of the dialog begin with.</param>
    public static void Ask(string terms, Action update) => GameInstance.UI.OpenDialog(new DialogParams
    {
        Mode = 2,
        Title = GameInstance.Localization.GetTranslation($"{terms}.Title"),
        Message = GameInstance.Localization.GetTranslation($"{terms}.Message"),
        ConfirmText = GameInstance.Localization.GetTranslation($"{terms}.UpdateButton"),
        OnClickConfirm = _ => update(),
        CancelText = GameInstance.Localization.GetTranslation($"{terms}.QuitButton"),
        OnClickCancel = _ => GameInstance.Base.Quit(),
    });
}
