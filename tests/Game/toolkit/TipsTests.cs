/*
 * Checks the tip messages in the centre of the screen: how they queue, how their markup is split,
 * how long they stay and how they avoid dialogs. Tips go in through ShowTips or ShowOriTips, and
 * Showing reads back the slots in use. The layout tests compare screen rectangles, with Pill
 * widening the words to the full background. Since screen size, level and language belong to
 * Scenario, they are set before Play starts the game.
 */
namespace Velmor.Brennick.Tests;

public class TipsTests : ScenarioTest
{
    [Fact]
    public void Tips_stack_upward_wait_for_a_slot_and_never_repeat() => Play(game =>
    {
        foreach (string tip in (string[])["a", "a", "b", "c", "d"])
            GameInstance.Tips.ShowTips(tip);

        game.Step(5);
        // The second a is dropped as a repeat and d finds the three slots taken. Sorted from low
        // to high, the newest tip comes first.
        Assert.Equal(["c", "b", "a"], Showing().OrderBy(slot => slot.m_Root.Position.Y).Select(slot => slot.Params!.Msg));

        game.Wait(2.2f);
        // The first three have run out by now, which frees a slot for d.
        Assert.Equal(["d"], game.VisibleTexts(GameInstance.Tips.Owner));

        game.Wait(2f);
        Assert.Empty(Showing());
    });

    /// <summary>
    /// Inside the brackets, backticks separate the pieces: one that starts with # is an icon, and
    /// one without stays text. A bracket that is never closed is shown as written.
    /// </summary>
    [Theory]
    [InlineData("[`#U_Icon_Star`]+5[`#kit_lock`]", "U_Icon_Star|+5|kit_lock")]
    [InlineData("a[`b`#U_Icon_Star`]", "a|b|U_Icon_Star")]
    [InlineData("a[`#U_Icon_Star", "a[`#U_Icon_Star")]
    public void Markup_sets_icons_between_words(string message, string pieces) => Play(game =>
    {
        GameInstance.Tips.ShowOriTips(message);
        game.Step(4);
        Assert.Equal(pieces, string.Join('|', Showing().Single().Container.Children.Select(
            piece => piece.Get<Text>()?.Shown ?? Path.GetFileNameWithoutExtension(piece.Require<Image>().Texture!.ToString()))));
    });

    [Fact]
    public void A_tip_that_is_too_wide_scrolls_to_its_end_before_its_time_starts() => Play(game =>
    {
        GameInstance.Tips.ShowOriTips(new string('m', 100));
        game.Wait(3f);
        TipsUIItem slot = Showing().Single();
        // Holds when the right end of the text meets the right edge of the slot, that is, when the
        // scrolling is done.
        game.WaitUntil(() => MathF.Abs(slot.Container.Rect.AnchoredPosition.X + slot.Container.Rect.Size.X - slot.Width) < 0.1f);
        // The slot is still there after 1.8 seconds and gone after 2.2, counted from the end of
        // the scroll and not from the call.
        game.Wait(1.8f);
        Assert.True(slot.IsShowing);

        game.Wait(0.4f);
        Assert.False(slot.IsShowing);
    });

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(2560, 1440)]
    public void Toasts_step_aside_from_an_open_dialog_and_come_home_when_it_closes(int width, int height)
    {
        Scenario.StartAtLevel(4);
        Scenario.ScreenSize = new(width, height);
        Play(game =>
        {
            GameInstance.UI.OpenForm(Constant.UIFormId.DailyTaskForm);
            DailyTaskForm form = game.Form<DailyTaskForm>();
            game.Wait(1f);
            foreach (string tip in (string[])["Not enough coins.", "Task done! Your reward is waiting.", "[`#U_Icon_Gem`]+3"])
                GameInstance.Tips.ShowOriTips(tip);

            game.Step(5);
            Rect card = Canvas.ScreenRect(form.Owner.Find("Dialog/Frame")!);
            Assert.All(Showing(), slot => Assert.False(Pill(slot).Overlaps(card), $"{slot.Params!.Msg} covers the dialog"));

            game.Tap(form.CloseButton);
            // Gives the earlier toasts time to go, so that Single below finds just the new one.
            game.Wait(3f);
            GameInstance.Tips.ShowOriTips("Back home");
            game.Step(3);
            Assert.Equal(game.ScreenCenter.X, Pill(Showing().Single()).Center.X, 1f);
        });
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    [InlineData(Language.ChineseSimplified)]
    public void A_toast_beside_a_dialog_slides_off_the_side_buttons(Language language)
    {
        Scenario.StartAtLevel(2);
        Scenario.SystemLanguage = language;
        Play(game =>
        {
            game.Site<City>(SiteId.Brennick).UpgradeLevel();
            GameInstance.UI.OpenForm(Constant.UIFormId.MainTaskForm);
            game.Wait(1f);
            Rect card = Canvas.ScreenRect(game.Form<MainTaskForm>().Owner.Find("Dialog/Frame")!);
            // Only buttons in view count, since a hidden one still has a rectangle that a toast
            // may cross.
            SceneObject[] side = [.. game.Hud.Owner.Find("Panel_Top/Side")!.Children.Where(button => button.IsActiveInWorld)];
            // The test shows no tip itself; these toasts are raised by the game, and their width
            // varies with the language.
            Assert.All(Showing().Select(Pill), pill =>
            {
                Assert.False(pill.Overlaps(card), "The toast covers the dialog");
                Assert.All(side, button => Assert.False(pill.Overlaps(Canvas.ScreenRect(button)), $"The toast covers {button.Name}"));
            });
        });
    }

    /// <summary>What a toast covers, with the ends of its pill.</summary>
    private static Rect Pill(TipsUIItem slot)
    {
        Rect words = Canvas.ScreenRect(slot.Container);
        // The overhang is in the panel's own units, and the height on screen over the own height
        // gives the scale. An overhang of 10 on a panel 20 high that covers 40 pixels adds 20
        // pixels at each end.
        float ends = slot.Container.Require<Panel>().Overhang * words.Height / slot.Container.Rect.Size.Y;
        return words with { X = words.X - ends, Width = words.Width + 2f * ends };
    }

    /// <summary>
    /// Evaluated anew each time it is enumerated, so it reflects the slots at that moment.
    /// </summary>
    private static IEnumerable<TipsUIItem> Showing() => GameInstance.Tips.m_CenterTips.m_TipItemsArr.Where(slot => slot.IsShowing);
}
