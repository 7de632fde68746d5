/*
 * Stages a grown game with traffic on its roads and draws it once, from a view set between two
 * sites.
 */
namespace Velmor.Brennick.Tools;

/// <summary>The picture at the top of the README, <c>docs/screenshot.png</c>.</summary>
internal sealed class PosterShot : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("poster", (game, snap) =>
        {
            // Adds only the difference, so the balance is 48,250 whatever the save held: from
            // 1,000 it adds 47,250.
            game.Profile.AddCoin(48_250 - game.Profile.GetCoinCount());
            game.Grant(resource: 320);
            // Three rounds, 9 s apart, spread the vehicles along the roads.
            for (int i = 0; i < 3; i++)
            {
                game.SendEveryVehicle();
                game.Wait(9f);
            }

            Vector3 Place(int site) => game.Site<BuildingBase>(site).GetCenterPos();
            // At 0.45 the point lies slightly nearer to Brennick than to Oatenby.
            Vector3 between = Vector3.Lerp(Place(SiteId.Brennick), Place(SiteId.Oatenby), 0.45f);
            game.LookAt(between + new Vector3(-1f, 0f, 2f), zoom: 0.24f);
            snap();
        }, scenario => scenario.StartGrown(level: 12, star: 4)),
    ];
}
