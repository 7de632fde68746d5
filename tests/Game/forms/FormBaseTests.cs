/*
 * Checks how GameInstance.UI opens, layers and closes forms, partly with the game's own forms and
 * partly with a bare TestDialog. Register has to run before Open, because the dialog is built from
 * the template stored under its asset name. Closing takes two routes, at once or after a tween,
 * and the tests pin down what each leaves behind for the next opening.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Tests;

public class FormBaseTests : ScenarioTest
{
    private const string Asset = "TestDialog";

    public FormBaseTests() => Scenario.StartAtLevel(1);

    [Fact]
    public void A_single_form_opens_once_and_an_unknown_id_never() => Play(game =>
    {
        const int Settings = Constant.UIFormId.SettingForm;
        FormService forms = GameInstance.UI;
        Assert.NotNull(forms.OpenForm(Settings));
        // No step lies between the two requests, so the form must count as taken from the first
        // request on.
        Assert.Null(forms.OpenForm(Settings));

        Assert.Same(game.Form<SettingForm>(), forms.GetForm(Settings));
        Assert.Null(forms.OpenForm(Settings));
        Assert.Null(forms.OpenForm(999));
        Assert.Equal((true, false), (forms.HasForm(Settings), forms.HasForm(Settings, Constant.TopFormGroup)));

        forms.GetForm(Settings)!.CloseWithAnimation();
        Assert.True(forms.HasForm(Settings));
        game.WaitUntilClosed<SettingForm>();
        forms.OpenForm(Settings);
        // The closing animation must not leave its mark: a reopened form is fully opaque.
        Assert.Equal(1f, game.Form<SettingForm>().Owner.Require<UiGroup>().Alpha);
    });

    [Fact]
    public void Nested_canvases_keep_their_distance_as_a_form_moves_in_its_group() => Play(game =>
    {
        Register();
        TestDialog form = Open(game);
        form.OnDepthChanged(1, 7);
        form.OnDepthChanged(1, 2);
        // The template's canvases have orders 5 and 8. Both are raised by 2220 and stay 3 apart,
        // which would fail if the second depth change were added on top of the first.
        Assert.Equal([2225, 2228], form.Owner.GetAllInChildren<Canvas>().Select(canvas => canvas.SortingOrder));
    });

    [Fact]
    public void A_dialog_reports_its_first_close_type_once_its_tween_has_ended() => Play(game =>
    {
        Register();
        TestDialog form = Open(game);
        List<int> closes = [];
        form.CloseEvent += closes.Add;
        form.AnimateClose(2);
        // Comes while the first close is still running and must neither replace its type 2 nor
        // report a second close.
        form.CloseWithAnimation();
        Assert.Empty(closes);

        game.WaitUntilClosed<TestDialog>();
        // A plain Close on the next opening adds no entry, so the list still holds only the 2.
        Open(game).Close();
        Assert.Equal([2], closes);
    });

    [Fact]
    public void A_dialog_closed_in_mid_tween_stays_open_the_next_time() => Play(game =>
    {
        Register();
        Open(game).CloseWithAnimation();
        // Cuts the tween off halfway. A tween left running would close or shrink the reopened
        // dialog during the one-second wait below.
        GameInstance.UI.CloseForm(game.Form<TestDialog>());
        TestDialog form = Open(game);
        game.Wait(1f);
        Assert.Equal((true, Vector3.One), (form.IsOpen, form.Owner.Find("Dialog/Frame")!.LocalScale));
    });

    [Fact]
    public void A_message_dialog_pauses_the_game_until_it_is_answered() => Play(game =>
    {
        object? answer = null;
        GameInstance.UI.OpenDialog(
            new DialogParams { Mode = 2, PauseGame = true, UserData = "data", OnClickCancel = data => answer = data });
        DialogForm form = game.Form<DialogForm>();
        Assert.Equal((0f, false), (Clock.Speed, game.CanTap(form.m_Other)));

        // Answering does three things at once: the clock runs again, the callback receives the
        // UserData and the dialog closes.
        game.Tap(form.m_Cancel);
        Assert.Equal((1f, "data", false), (Clock.Speed, answer, form.IsOpen));
    });

    private static void Register() => GameInstance.Resource.Templates.Add(Asset, () =>
        Form(new TestDialog(), Dialog("Title", out _).With(new Canvas { SortingOrder = 8 })).With(new Canvas { SortingOrder = 5 }));

    private static TestDialog Open(GameDriver game)
    {
        GameInstance.UI.OpenUIForm(Asset, Constant.DialogFormGroup, pauseCovered: false, userData: null);
        return game.Form<TestDialog>();
    }

    private sealed class TestDialog : DialogBaseForm
    {
        public override int InnerLayer() => 2;
    }
}
