namespace Velmor.Brennick.Tools;

/// <summary>Opens the forms one after another.</summary>
internal static class FormTour
{
    private static readonly int[] s_PlainForms =
        [Constant.UIFormId.SettingForm];

    public static IEnumerable<(string Name, Action Open)> Stops(GameDriver game)
    {
        foreach (int id in s_PlainForms)
            yield return (Table<DRUIForm>.Row(id)!.AssetName, () => GameInstance.UI.OpenForm(id));
        foreach (BuildingBase site in game.Home.GetBuildings<BuildingBase>().DistinctBy(site => site.GetUIFormId()))
            yield return (Table<DRUIForm>.Row(site.GetUIFormId())!.AssetName, site.OnTap);
    }

    public static void Visit(GameDriver game, Action open)
    {
        FormLogic[] before = [.. GameInstance.UI.OpenForms];
        open();
        game.Wait(0.5f);
        foreach (FormLogic form in GameInstance.UI.OpenForms.Except(before).ToArray())
            GameInstance.UI.CloseUIForm(form);

        game.Step(2);
    }
}
