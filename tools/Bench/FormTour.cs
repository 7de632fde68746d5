/*
 * Lists the game's forms as named stops and visits them, so that a caller can time each one. Stops
 * yields the fixed forms first, then one building for each form that buildings open, then two that
 * need a certain building. It is lazy, so the buildings are looked up only when the caller gets
 * that far. Visit opens a stop, lets it run and closes what it opened.
 */
using static Velmor.Constant;

namespace Velmor.Brennick.Tools;

/// <summary>Opens the forms one after another.</summary>
internal static class FormTour
{
    private static readonly (int Id, object? Argument)[] s_Forms =
    [
        (UIFormId.RoadBuild, null), (UIFormId.VehicleForm, null), (UIFormId.AdForm, EAdType.AddCoin), (UIFormId.LevelUp, true),
        (UIFormId.DailyRewardForm, null), (UIFormId.OfflineForm, 3600d), (UIFormId.RoleForm, null), (UIFormId.MainTaskForm, null),
        (UIFormId.DailyTaskForm, null), (UIFormId.EventForm, 0), (UIFormId.SettingForm, null), (UIFormId.CollectionForm, null),
    ];

    public static IEnumerable<(string Name, Action Open)> Stops(GameDriver game)
    {
        foreach ((int id, object? argument) in s_Forms)
            yield return (NameOf(id), () => GameInstance.UI.OpenForm(id, argument));
        // Buildings that share a form would repeat the same stop, so only the first of each form
        // is tapped.
        foreach (BuildingBase site in game.Home.GetBuildings<BuildingBase>().DistinctBy(site => site.GetUIFormId()))
            yield return (NameOf(site.GetUIFormId()), site.OnTap);

        yield return (NameOf(UIFormId.RoleSelectForm), () =>
            GameInstance.UI.OpenForm(UIFormId.RoleSelectForm, game.Home.GetBuildings<City>()[0]));
        yield return (NameOf(UIFormId.RemoveForm), game.Home.GetBuildings<Decorate>()[0].OnTap);
    }

    public static void Visit(GameDriver game, Action open)
    {
        // A copy, taken before opening, so that forms which were open already are left open.
        FormLogic[] before = [.. GameInstance.UI.OpenForms];
        open();
        game.Wait(0.5f);
        foreach (FormLogic form in GameInstance.UI.OpenForms.Except(before).ToArray())
            GameInstance.UI.CloseUIForm(form);

        game.Step(2);
    }

    private static string NameOf(int formId) => Table<DRUIForm>.Row(formId)!.AssetName;
}
