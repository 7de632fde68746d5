/*
 * Checks the settings form: its sound switches, its information panel and its two legal pages.
 * Open shows the form in a running game, and the tests then work its buttons. The first test needs
 * two sessions, as it changes the switches in one and looks for them in the next.
 */
namespace Velmor.Brennick.Tests;

public class SettingFormTests : ScenarioTest
{
    public SettingFormTests() => Scenario.StartAtLevel(2);

    [Fact]
    public void A_switch_mutes_only_its_group_and_is_remembered()
    {
        Play(game =>
        {
            SettingForm form = Open(game);
            game.Tap(form.MusicToggleButton);
            game.Tap(form.SoundToggleButton);
            // The second tap turns sound back on, so music ends up off and sound on; a switch that
            // reached beyond its group would spoil one of the two.
            game.Tap(form.SoundToggleButton);
            Assert.Equal((false, true), (form.MusicOnPanel.Active, form.SoundOnPanel.Active));
        });

        Play(game =>
        {
            SettingForm form = Open(game);
            Assert.Equal((true, false), (GameInstance.Sound.IsMuted("Music"), GameInstance.Sound.IsMuted("Sound")));
            Assert.Equal((true, false), (form.MusicOffPanel.Active, form.SoundOffPanel.Active));

            game.Tap(form.InfoButton);
            game.Wait(0.5f);
            Assert.Contains(Utilities.VersionName, game.VisibleTexts(form.InfoPanel));
            game.Tap(form.InfoCloseButton);
            game.Tap(form.CloseButton);
            Assert.False(form.IsOpen);
        });
    }

    [Theory]
    [InlineData(Language.English, "Privacy policy", "User agreement")]
    [InlineData(Language.Korean, "개인정보 처리방침", "이용약관")]
    public void The_pages_open_in_the_players_language_and_go_with_the_form(Language language, string privacy, string agreement)
    {
        Scenario.SystemLanguage = language;
        Play(game =>
        {
            SettingForm form = Open(game);
            game.Tap(form.PrivateButton);
            Assert.Equal(privacy, form.WebView!.m_Title.Shown);
            Assert.False(game.CanTap(form.ProtocolButton));

            // The open page covers the form's other buttons, so it has to be closed before the
            // agreement can be asked for.
            game.Tap(form.WebView.m_CloseButton);
            game.Tap(form.ProtocolButton);
            // Holds on to the viewer so that it can still be examined once the form is closed.
            PageViewer viewer = form.WebView!;
            Assert.Equal(agreement, viewer.m_Title.Shown);

            form.Close();
            game.Step();
            Assert.True(viewer.IsDestroyed);
        });
    }

    private static SettingForm Open(GameDriver game)
    {
        GameInstance.UI.OpenForm(Constant.UIFormId.SettingForm);
        return game.Form<SettingForm>();
    }
}
