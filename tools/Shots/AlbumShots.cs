/*
 * Each shot pairs a scenario setup with a script that opens a form, taps through it and snaps on
 * the way. All of them start at level 4 through StartAtLevel, which keeps the tutorial and the
 * 7-day reward from interrupting.
 */
using static Velmor.Constant;

namespace Velmor.Brennick.Tools;

/// <summary>The album, a question and the welcome back.</summary>
internal sealed class AlbumShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("album", Album, scenario => scenario.StartAtLevel(4)),
        Shot.OfGame("offline", Offline, scenario => scenario.StartAtLevel(4)),
        Question("question-right", form => form.btnOption1),
        Question("question-wrong", form => form.btnOption2),
    ];

    private static void Album(GameDriver game, Shot.Snap snap)
    {
        game.RaiseStars(game.Site<City>(SiteId.Brennick), 3);
        GameInstance.UI.OpenForm(UIFormId.CollectionForm);
        var form = game.Form<CollectionForm>();
        game.Tap(form.GetStarItem(3)!.m_ClickBtn);
        game.Wait(3f);
        snap("city");
        game.Tap(form.GetBuildingItem(7)!.m_ClickBtn);
        game.Wait(1f);
        snap("village");
    }

    private static void Offline(GameDriver game, Shot.Snap snap)
    {
        game.Profile.UpdateGDP(40_000);
        // The form takes the time away in seconds, here 5700.
        GameInstance.UI.OpenForm(UIFormId.OfflineForm, TimeSpan.FromMinutes(95).TotalSeconds);
        game.Wait(1f);
        snap();
    }

    /// <summary>
    /// The button is given as a function because the form exists only once the game runs. Both
    /// questions share this script and differ only in the answer tapped.
    /// </summary>
    private static Shot Question(string name, Func<EventForm, Button> answer) => Shot.OfGame(
        name,
        (game, snap) =>
        {
            game.Profile.UpdateGDP(40_000);
            GameInstance.UI.OpenForm(UIFormId.EventForm);
            game.Wait(1f);
            snap("asked");
            game.Tap(answer(game.Form<EventForm>()));
            game.Wait(1f);
            snap();
        },
        scenario =>
        {
            scenario.StartAtLevel(4);
            // The offer ends at 12:01:00 and the scenario clock starts at 12:00:00, so the form
            // has to open within the first minute.
            scenario.StartWithQuestion(1);
        });
}
