namespace Velmor;

/// <summary>What a <see cref="DialogForm"/> says and does.</summary>
public sealed class DialogParams
{
    /// <summary>How many buttons there are: confirm, then cancel, then the third. There is always at least one.</summary>
    public int Mode { get; set; }

    public string? Title { get; set; }

    public string? Message { get; set; }

    /// <summary>Game time stands still while the dialog is open.</summary>
    public bool PauseGame { get; set; }

    public string? ConfirmText { get; set; }

    public Action<object?>? OnClickConfirm { get; set; }

    public string? CancelText { get; set; }

    public Action<object?>? OnClickCancel { get; set; }

    public string? OtherText { get; set; }

    public Action<object?>? OnClickOther { get; set; }

    /// <summary>Handed to the callback that runs.</summary>
    public string? UserData { get; set; }
}
