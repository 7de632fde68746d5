/*
 * Builds the daily gift dialog around seven ItemDailyReward components, made before any node so
 * that the form holds them in day order. The first six go through SmallDay into a grid, the last
 * through LastDay into a tall tile beside it. Both end in Day, which adds what the tiles share:
 * glow, badge, claimed cover and button.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The week of login gifts: six small days, and a tall seventh on which the gifted mayor stands.</summary>
internal sealed class LoginRewardTemplate : ITemplateSet
{
    private const int Days = 7;
    private const float Gap = 18f;

    /// <summary>
    /// Sets the grid's cells and, through them, the grid's width and the last day's height.
    /// </summary>
    private static readonly Vector2 s_SmallDay = new(200f, 264f);

    public void Register(Catalog catalog) => catalog.Form(nameof(DailyRewardForm), Build);

    private static SceneObject Build()
    {
        var form = new DailyRewardForm { m_Items = [.. Enumerable.Range(0, Days).Select(_ => new ItemDailyReward())] };
        // The index starts at zero, so item 0 becomes day 1. The grid is 3 * 200 + 2 * 18 = 636
        // wide, and the last day stands beside it.
        SceneObject week = Row(Gap,
            Grid(columns: 3, s_SmallDay, Gap, [.. form.m_Items[..^1].Select((item, index) => SmallDay(item, index + 1))])
                .Width(3f * s_SmallDay.X + 2f * Gap),
            LastDay(form.m_Items[^1]));
        // While there is a gift to take, the button covers the thanks.
        SceneObject claim = ActionButton(ButtonKind.Claim, "String_DailyTask_Claim").As(out form.m_BtnClaim);
        SceneObject dialog = Dialog(Header("String_Login_Title", out form.m_BtnClose), width: 1020f,
            Label("String_Login_Hint").Tinted(UiColors.Muted),
            week,
            Node("Foot", Label("String_Login_Thanks").Tinted(UiColors.DeepGreen).Width(280f), claim)
                .Height(ButtonHeight));
        return Form(form, dialog.Renaming("FadeIn", "In"));
    }

    private static SceneObject SmallDay(ItemDailyReward item, int day) =>
        Day(item, day, UiColors.Blue, Icon(null, 140f).As(out item.m_ImgReward), Amount().As(out item.m_TxtValue));

    private static SceneObject LastDay(ItemDailyReward item)
    {
        // The cell shows its figure at half size, well below the icon.
        SceneObject stand = Node("Stand", Icon(null, 100f).As(out item.m_ImgReward)).At(Anchor.Center, 0f, 62f);
        // Makes up for the cell's half size: the figure ends at 1.7 * 0.5 = 0.85 of its full size,
        // and a plain icon grows from 100 to 170.
        stand.LocalScale = new(1.7f);
        // The rays are 520 across, wider than the space beside the grid, and would spill over the
        // small days without the clip.
        SceneObject stage = Node("Stage", Icon(Icons.Rays, 520f).Tinted(UiColors.Amber).Spins(), stand).With(new Clip());
        // As tall as the two grid rows and their gap: 2 * 264 + 18 = 546. Fixed words take the
        // place of an amount, so m_TxtValue is not bound for this day.
        return Day(item, Days, UiColors.Violet, stage, Label("Login7_Des", TextSize.Small).Height(66f)).Height(2f * s_SmallDay.Y + Gap);
    }

    private static SceneObject Day(ItemDailyReward item, int day, Color color, SceneObject picture, SceneObject words)
    {
        // Reaches 9 units past the tile on every side and lies behind it, so just a rim shows. It
        // breathes between 0.4 and full strength, 1.2 seconds there and back.
        SceneObject glow = Plate(UiColors.Amber, 32f).Named("Today").Fill(-9f).As(out item.m_ImgFade).With(new TweenPlayer
        {
            Property = TweenProperty.Alpha,
            From = new(0.4f),
            To = Vector3.One,
            Duration = 0.6f,
            Loops = Tween.Forever,
            LoopKind = LoopKind.BackAndForth,
            UsesRealTime = true,
        });
        // The badge's term is put together from the number, String_Login_Day3 for day 3, so the
        // texts need an entry for each day from 1 to 7.
        SceneObject tile = Tile(Badge(color, $"String_Login_Day{day}"), picture, words).Spaced(4f).Padded(8f, 14f).Fill();
        return Pressable(Node("Face", glow, tile, ClaimedCover().As(out item.m_ImgClaimed!))).As(out item.m_MainButton).With(item);
    }
}
