/*
 * Posts pointer input to a screen canvas and checks which controls answer. Handlers add a word to
 * m_Heard for each event, and the tests compare that list with the exact order expected. Send
 * steps a frame after each input, so a press and its release never share a frame.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Tests;

public class UiPointerTests : UiTest
{
    /// <summary>
    /// A point near the screen's corner, clear of the centred controls.
    /// </summary>
    private static readonly Vector2 s_Corner = new(5f);

    private readonly List<string> m_Heard = [];

    [Fact]
    public void A_click_needs_its_press_and_release_on_an_available_uncovered_button()
    {
        Button button = Listen(Show(ActionButton(ButtonKind.Confirm, "Buy")), "click");
        Vector2 center = CenterOf(button.Owner);
        // Three broken clicks: released elsewhere, begun elsewhere, and pressed but cut off by the
        // loss of focus.
        Send(Down(center), Up(s_Corner), Down(s_Corner), Up(center), Down(center), new InputEvent.FocusLost());
        button.Interactable = false;
        Click(center);
        (button.Interactable, button.IsDimmed) = (true, true);
        SceneObject cover = Show(ClaimedCover());
        Click(center);
        Assert.Empty(m_Heard);

        cover.Active = false;
        // The button is still dimmed here, so dimming alone does not block a click.
        Click(center);
        Assert.Equal(["click"], m_Heard);
    }

    [Fact]
    public void A_button_takes_no_press_that_began_as_it_appeared_but_a_click_from_code_at_once()
    {
        Button button = Listen(Show(ActionButton(ButtonKind.Confirm, "Buy")), "click");
        Vector2 center = CenterOf(button.Owner);
        button.Owner.Active = false;
        button.Owner.Active = true;
        Send(Down(center));
        StepSeconds(Control.SettleSeconds);
        // By now the button takes presses again, but this one began too early for its release to
        // count.
        Send(Up(center));
        Assert.Empty(m_Heard);

        button.OnClick();
        Click(center);
        Assert.Equal(["click", "click"], m_Heard);
    }

    [Fact]
    public void The_sorting_order_of_a_nested_canvas_outweighs_its_place_in_the_tree()
    {
        // Shown first, this button would lie under the later one if tree order decided.
        Listen(Show(ActionButton(ButtonKind.Plain, "Raised").With(new Canvas { OverridesSorting = true, SortingOrder = 1 })), "raised");
        Listen(Show(ActionButton(ButtonKind.Plain, "Later")), "later");
        Click(CenterOf(Screen));
        Assert.Equal(["raised"], m_Heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_hidden_rows_take_no_clicks()
    {
        SceneObject[] rows = [.. Enumerable.Range(0, 6).Select(_ => ActionButton(ButtonKind.Plain, "Row"))];
        var list = Show(HorizontalList(30f, rows).Size(400f, 200f)).Require<ScrollView>();
        foreach (SceneObject row in list.Content.Children)
            Listen(row, "click");

        // The second row's centre lies past the edge of the 400-wide view, where the list hides
        // it.
        Click(CenterOf(list.Content.Children[1]));
        Vector2 grip = CenterOf(list.Owner);
        Vector2 end = grip - new Vector2(100f, 0f);
        Send(Down(grip), MoveTo(end), Up(end));
        Assert.Empty(m_Heard);

        StepSeconds(2f);
        Assert.InRange(list.Offset, 101f, list.Range);

        Send(new InputEvent.Wheel(-100f));
        StepSeconds(2f);
        // Six rows take 350 each with their gap, one more gap adds 30, and the view covers 400, so
        // scrolling stops at 1730.
        Assert.Equal(6 * 350 + 30 - 400, list.Offset);
    }

    [Fact]
    public void One_tab_is_on_and_a_silent_switch_tells_nobody()
    {
        List<Toggle> tabs = Show(Tabs(Tab("A", out _), Tab("B", out _)).Width(600f)).GetAllInChildren<Toggle>();
        tabs.ForEach(tab => tab.Changed += on => m_Heard.Add($"{tabs.IndexOf(tab)} {on}"));
        // The first tab is already on, so this click changes nothing and is not heard.
        Click(CenterOf(tabs[0].Owner));
        Click(CenterOf(tabs[1].Owner));
        tabs[0].SetSilently(true);

        Assert.Equal(["0 False", "1 True"], m_Heard);
        Assert.Equal([true, false], tabs.Select(tab => tab.OnLook!.Active));
    }

    [Fact]
    public void A_hold_button_repeats_while_held_and_ignores_a_release_that_ends_no_hold()
    {
        var button = Show(Node("Hold").Size(100f, 100f).Blocking().With(new LongPressButton())).Require<LongPressButton>();
        button.onPressDown += () => m_Heard.Add("down");
        button.onLongPress += () => m_Heard.Add("held");
        button.onPressUp += () => m_Heard.Add("up");
        Vector2 center = CenterOf(button.Owner);
        // Passing over without a press must not count as a release on leaving.
        Send(MoveTo(center), MoveTo(s_Corner));
        Assert.Empty(m_Heard);

        Send(Down(center));
        StepSeconds(0.3f);
        // The hold goes on after the pointer has left the button and ends only with the release.
        Send(MoveTo(s_Corner));
        StepSeconds(0.3f);
        Send(Up(s_Corner));
        Assert.Equal(["down", "held", "held", "held", "up"], m_Heard);
    }

    private Button Listen(SceneObject piece, string message)
    {
        var button = piece.Require<Button>();
        button.Clicked += () => m_Heard.Add(message);
        return button;
    }
}
