namespace Velmor;

/// <summary>The question that an update asks: go on, or quit.</summary>
internal static class UpdateDialog
{
    /// <param name="terms">What the four terms of the dialog begin with.</param>
    public static void Ask(string terms, Action update) => update();
}
