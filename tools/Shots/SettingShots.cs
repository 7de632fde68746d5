/*
 * Walks through the settings form, its info panel and its private page, in the default window and
 * in an upright Chinese one.
 */
namespace Velmor.Brennick.Tools;

internal sealed class SettingShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("settings", Tour, scenario => scenario.StartAtLevel(2)),
        Shot.OfGame("settings-chinese", Tour, scenario =>
        {
            scenario.StartAtLevel(2);
            (scenario.SystemLanguage, scenario.ScreenSize) = (Language.ChineseSimplified, new(720, 1280));
        }),
    ];

    private static void Tour(GameDriver game, Shot.Snap snap)
    {
        GameInstance.UI.OpenForm(Constant.UIFormId.SettingForm);
        SettingForm form = game.Form<SettingForm>();
        // Tapped before the first picture, which so shows the sound switch changed from its
        // starting state.
        game.Tap(form.SoundToggleButton);
        game.Wait(0.5f);
        snap();

        game.Tap(form.InfoButton);
        // The tip mixes icons with numbers, and shares the "info" picture with the panel.
        GameInstance.Tips.ShowOriTips("[`#U_Icon_Coin`]+120 [`#U_Icon_Resource`]+8");
        game.Wait(0.5f);
        snap("info");

        // The panel is closed first, so that the next tap reaches the form.
        game.Tap(form.InfoCloseButton);
        game.Tap(form.PrivateButton);
        game.Wait(2f);
        snap("page");
    }
}
