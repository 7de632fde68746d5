/*
 * Shows a reward video and the notice of a loaded backup, both started by the script without a
 * tap.
 */
namespace Velmor.Brennick.Tools;

internal sealed class HostShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("video", (game, snap) =>
        {
            // Called once: the pictures follow one video, at 1.15, 2.3, 3.45 and 4.6 s.
            GameInstance.MobileSDK.Host!.Call("ShowRewardVideo", "", 0);
            foreach (string moment in (string[])["farm", "woods", "town", "gift"])
            {
                game.Wait(1.15f);
                snap(moment);
            }
        }),
        Shot.OfGame("save-notice", (game, snap) =>
        {
            game.Run.Store.Notices.Enqueue(StoreNotice.BackupLoaded);
            game.Wait(1f);
            snap();
        }),
    ];
}
