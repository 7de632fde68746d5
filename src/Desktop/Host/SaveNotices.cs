/*
 * Takes trouble from the store's queue and shows it as a dialog on a canvas of its own; the host
 * calls in on each step of the playable game, and a notice waits in the queue until the one before
 * it has been tapped away.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Desktop;

/// <summary>Tells the player of trouble with the save, one notice at a time, over every form and the tutorial.</summary>
internal sealed class SaveNotices(PreferenceStore store)
{
    private const int OverTheGame = 19000;

    private SceneObject? m_Shown;

    public void ShowNext()
    {
        // The dialog is checked first, because a dequeue would lose the notice while another is
        // still up.
        if (m_Shown.IsAlive() || !store.Notices.TryDequeue(out StoreNotice notice))
            return;

        m_Shown = new SceneObject("SaveNotice").With(new Canvas { Space = CanvasSpace.Screen, SortingOrder = OverTheGame }).With(
            Dialog(
                Header("String_Save_Title"),
                DialogWidth,
                Paragraph(TermOf(notice)),
                ActionButton(ButtonKind.Confirm, "String_Save_Understood").As(out Button understood)));
        World.Current.Add(m_Shown);
        understood.OnTap(m_Shown.Destroy);
    }

    private static string TermOf(StoreNotice notice) => notice switch
    {
        StoreNotice.BackupLoaded => "String_Save_BackupLoaded",
        StoreNotice.StartedAfresh => "String_Save_StartedAfresh",
        _ => "String_Save_WriteFailed",
    };
}
