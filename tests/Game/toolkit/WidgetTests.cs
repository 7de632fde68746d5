/*
 * Checks two interface widgets, the list that scrolls to a chosen item and the round countdown.
 * Each is built with UiKit, shown, and stepped until its motion or time is over.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Tests;

public class WidgetTests : UiTest
{
    /// <summary>
    /// The rows fit a content 1060 wide: five items of 200 and six gaps of 10. In a viewport of 500
    /// the offset ends at 560, which caps item 3 at less than its 630. Centring item 2 gives 530 -
    /// 250 = 280, and item 0 would go below zero and stops there.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 500f, 210f)]
    [InlineData(false, 3, 500f, 560f)]
    [InlineData(true, 0, 500f, 0f)]
    [InlineData(true, 2, 500f, 280f)]
    [InlineData(false, 3, 2000f, 0f)]
    public void A_list_glides_to_an_item_and_stays_within_its_content(bool centred, int index, float viewport, float offset)
    {
        SceneObject[] items = [.. Enumerable.Range(0, 5).Select(_ => Node("Item").Width(200f))];
        var list = Show(HorizontalList(10f, items).Size(viewport, 100f)).Require<ScrollView>();
        if (centred)
            list.HorizontalScrollItemToCenter(index);
        else
            list.HorizontalScrollItem(index);

        Step(12);
        Assert.Equal(offset, list.Offset, 0.01f);
    }

    [Fact]
    public void A_countdown_runs_in_game_time_then_hides_and_reports_once_unless_cancelled()
    {
        // Created ahead of the tree because its text field is filled in while the tree is being
        // built.
        var dial = new UICountDownCircle { m_clockWise = true };
        dial = Show(Dial(UiColors.Green, 100f, out Image fill)
                .With(Amount().As(out dial.m_InfoTxt))
                .With(dial)
                .Set<UICountDownCircle>(d => d.m_FillImage = fill))
            .Require<UICountDownCircle>();
        int ends = 0;
        dial.FinishListener = () => ends++;
        dial.Run(5f);
        // Five seconds are shown as 4 down to 0, so the text starts one below the duration.
        Assert.Equal("4", dial.m_InfoTxt!.Shown);

        dial.Cancel();
        StepSeconds(6f);
        // A cancelled run neither reports nor fades out, however long it is left.
        Assert.Equal((0, 1f), (ends, dial.Owner.Require<UiGroup>().Alpha));

        Clock.Speed = 2f;
        dial.Run(5f);
        // At double speed this is 4.8 of the 5 seconds: the text is at 0 already, but the end is
        // not yet reported.
        StepSeconds(2.4f);
        Assert.Equal((0, "0"), (ends, dial.m_InfoTxt.Shown));

        StepSeconds(1f);
        Assert.Equal((1, 0f, 0f), (ends, dial.Owner.Require<UiGroup>().Alpha, dial.m_FillImage.FillAmount));
    }
}
