namespace Velmor.Brennick.Tests;

public class TipsTests : ScenarioTest
{
    [Fact]
    public void Tips_stack_upward_wait_for_a_slot_and_never_repeat() => Play(game =>
    {
        foreach (string tip in (string[])["a", "a", "b", "c", "d"])
            GameInstance.Tips.ShowTips(tip);

        game.Step(5);
        Assert.Equal(["c", "b", "a"], Showing().OrderBy(slot => slot.m_Root.Position.Y).Select(slot => slot.Params!.Msg));

        game.Wait(2.2f);
        Assert.Equal(["d"], game.VisibleTexts(GameInstance.Tips.Owner));

        game.Wait(2f);
        Assert.Empty(Showing());
    });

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
        game.WaitUntil(() => MathF.Abs(slot.Container.Rect.AnchoredPosition.X + slot.Container.Rect.Size.X - slot.Width) < 0.1f);
        game.Wait(1.8f);
        Assert.True(slot.IsShowing);

        game.Wait(0.4f);
        Assert.False(slot.IsShowing);
    });

    private static IEnumerable<TipsUIItem> Showing() => GameInstance.Tips.m_CenterTips.m_TipItemsArr.Where(slot => slot.IsShowing);
}
