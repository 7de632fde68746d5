/*
 * Checks that signs over the map keep clear of whatever is drawn above them. The first test gives
 * plain rectangles to ClearOfHud.Clearing; the others set up a Scenario, then play the game and
 * compare the screen rectangles of the signs' active parts with buttons, the guide, a hint or one
 * another. Scenario settings come before Play, which starts from them. Parts no more than one unit
 * wide or high are left out of the comparisons.
 */
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tests;

public class PadlockTests : ScenarioTest
{
    private static readonly Rect s_Screen = new(0f, 0f, 1280f, 800f);

    /// <summary>
    /// Each case is a sign and the move expected, with y growing upwards. At the right, the sign
    /// spans x 1150 to 1250 and the button starts at 1200, so 50 to the left is shorter than 70 up.
    /// Under the top bar, its upper edge must fall from 830 to 700, hence -130.
    /// </summary>
    public static TheoryData<string, Rect, Vector2> Moves => new()
    {
        { "in the clear", new(500f, 300f, 100f, 60f), Vector2.Zero },
        { "under a button at the right", new(1150f, 430f, 100f, 60f), new(-50f, 0f) },
        { "half over the top", new(500f, 770f, 100f, 60f), new(0f, -30f) },
        { "half over the top and under a bar there", new(20f, 770f, 100f, 60f), new(0f, -130f) },
        { "under two buttons at once", new(1150f, 370f, 100f, 60f), new(-50f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_sign_takes_the_shortest_way_off_the_controls_that_leaves_it_whole_on_the_screen(
        string place, Rect sign, Vector2 move)
    {
        // The first two controls share their left edge at 1200, so in the last case one move of 50
        // clears both.
        Rect[] controls = [new(1200f, 400f, 80f, 100f), new(1200f, 330f, 80f, 60f), new(0f, 700f, 400f, 100f)];
        Assert.True(move == ClearOfHud.Clearing(sign, s_Screen, controls), place);
    }

    [Theory]
    [InlineData(1280, 800, 0.5f)]
    [InlineData(1280, 720, 0.5f)]
    [InlineData(720, 1280, 0.5f)]
    [InlineData(1280, 720, 1f)]
    public void No_sign_or_bubble_in_view_lies_under_a_control_of_the_main_screen_or_on_another(int width, int height, float zoom)
    {
        Scenario.ScreenSize = new(width, height);
        Scenario.StartAtLevel(2);
        Play(game =>
        {
            Vector3 city = game.Site<City>(Brennick).GetCenterPos();
            bool bubbleSeen = false;
            foreach (Vector3 step in (Vector3[])[Vector3.Zero, new(-24f, 0f, 0f), new(0f, 0f, -24f), new(20f, 0f, 20f)])
            {
                // Just as the camera stops after a quick move, and once the bubbles are up.
                game.LookAt(city + step, zoom);
                Check();
                game.Wait(1f);
                List<(string Name, Rect Whole)> seen = Check();
                // A sign is required at every stop once the wait is over, while bubbles need to
                // appear at only one of them.
                Assert.Contains(seen, label => label.Name.Contains("Sign"));
                bubbleSeen |= seen.Any(label => label.Name.Contains("Bubbles"));
            }

            Assert.True(bubbleSeen);

            List<(string Name, Rect Whole)> Check()
            {
                // Gathered anew for each check, so the comparison uses the buttons as they stand
                // at that moment.
                Rect[] buttons = [.. game.Hud.Owner.GetAllInChildren<Button>()
                    .Where(button => button.Owner.IsActiveInWorld).Select(button => Canvas.ScreenRect(button.Owner))];
                var screen = new Rect(Vector2.Zero, (Vector2)World.Current.ScreenSize);
                List<(string Name, Rect Whole)> seen = [];
                foreach (ClearOfHud sign in World.Current.Roots.SelectMany(root => root.GetAllInChildren<ClearOfHud>()))
                {
                    Rect[] parts = [.. sign.m_Body.Children.Where(part => part.IsActiveInWorld).Select(Canvas.ScreenRect)
                        .Where(rect => rect is { Width: > 1f, Height: > 1f })];
                    // Skips signs with nothing in view. The test for no parts also protects the
                    // Aggregate below, which throws on an empty sequence.
                    if (!sign.Owner.IsActiveInWorld || parts.Length == 0 || !parts.Any(screen.Overlaps))
                        continue;

                    Assert.DoesNotContain(parts, part => buttons.Any(part.Overlaps));
                    // Shrinks the screen by Gap, less half a unit of tolerance, so a part must
                    // keep nearly the whole Gap from the edge.
                    Rect inside = screen.Grow(0.5f - ClearOfHud.Gap);
                    Assert.All(parts, part => Assert.True(part.X >= inside.X && part.Max.X <= inside.Max.X
                        && part.Y >= inside.Y && part.Max.Y <= inside.Max.Y, $"{part} lies at the edge of {screen}"));
                    // The smallest rectangle round all the parts, so two signs may not interlock
                    // even where their parts do not touch.
                    Rect whole = parts.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
                    // Each sign is compared with those seen before it and added afterwards, so a
                    // pair is tested once and no sign against itself. Both are shrunk by 1 so that
                    // touching edges pass.
                    foreach ((string name, Rect other) in seen)
                        Assert.False(whole.Grow(-1f).Overlaps(other.Grow(-1f)), $"{sign.Owner.Path} lies on {name}");

                    seen.Add((sign.Owner.Path, whole));
                }

                return seen;
            }
        });
    }

    /// <remarks>Signs that the guide or her words would cover step out from under both while she speaks, all through the tutorial.</remarks>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void No_sign_lies_under_the_guide_her_words_or_her_hand(int width, int height)
    {
        Scenario.ScreenSize = new(width, height);
        Scenario.Preset.Clear();
        Play(game =>
        {
            // Collects a step and sign once, however often they recur, and lets the tutorial run
            // to its end so that a failure lists them all.
            HashSet<string> covered = [];
            var pupil = new Pupil(game);
            // Subscribed before FollowUntil, so the check runs ahead of the pupil's actions from
            // the first one on.
            pupil.AboutToAct += _ =>
            {
                // With no guide form, or with the speaker hidden, there is nothing that could
                // cover a sign.
                if (game.FormOrNone<GuideForm>() is not { m_Speaker.IsActiveInWorld: true } overlay)
                    return;

                Rect[] speaker = [.. ((SceneObject[])[overlay.m_PanelRole, overlay.m_PanelDialog])
                    .Where(part => part.IsActiveInWorld).Select(Canvas.ScreenRect)];
                // What the hand points at stays under its fingertip; a sign that is only read moves off the hand too.
                Rect[] hand = [.. overlay.Pointer.SelfAndDescendants().Where(part => part.IsActiveInWorld && part.Get<Graphic>() != null)
                    .Select(Canvas.ScreenRect)];
                foreach (ClearOfHud sign in World.Current.Roots.SelectMany(root => root.GetAllInChildren<ClearOfHud>()))
                {
                    // Signs of rank Read must avoid the hand as well; others are held only to the
                    // guide and her words.
                    Rect[] over = sign.m_Rank == ClearOfHud.Read ? [.. speaker, .. hand] : speaker;
                    if (sign.Owner.IsActiveInWorld && sign.m_Body.Children.Where(part => part.IsActiveInWorld).Select(Canvas.ScreenRect)
                        .Any(part => part is { Width: > 1f, Height: > 1f } && over.Any(part.Grow(-2f).Overlaps)))
                        covered.Add($"{Guide.Instance.StepId}: {sign.Owner.Path}");
                }
            };
            pupil.FollowUntil(() => Guide.Instance.StepId >= Guide.GuideStep.End);
            Assert.Empty(covered);
        });
    }

    /// <remarks>What a sign stepped out from under still holds its place while a form has hidden it.</remarks>
    [Fact]
    public void Opening_the_roads_list_moves_no_padlock_that_stepped_out_from_under_the_bottom_buttons()
    {
        Scenario.ScreenSize = new(1280, 800);
        Scenario.StartAtLevel(2);
        Play(game =>
        {
            Vector3 city = game.Site<City>(Brennick).GetCenterPos();
            ClearOfHud? moved = null;
            // Tries a 7 by 7 grid of views, 8 apart, until one has a sign that moved. Step 0 looks
            // at (-24, -24) from the city, step 24 at the city itself and step 48 at (24, 24).
            for (int step = 0; step < 49 && moved == null; step++)
            {
                game.LookAt(city + new Vector3((step % 7 - 3) * 8f, 0f, (step / 7 - 3) * 8f), 0.5f);
                game.Wait(1f);
                Rect[] buttons = [.. game.Hud.BottomPanel.GetAllInChildren<Control>()
                    .Where(button => button.Owner.IsActiveInWorld).Select(button => Canvas.ScreenRect(button.Owner))];
                // A sign counts only if the place it would have without its offset lies under a
                // bottom button, so one moved for another reason is passed over.
                moved = World.Current.Roots.SelectMany(root => root.GetAllInChildren<ClearOfHud>())
                    .FirstOrDefault(sign => sign.Owner.IsActiveInWorld && sign.m_Rank == ClearOfHud.Read
                        && sign.Offset != Vector2.Zero && buttons.Any(HomeOf(sign).Overlaps));
            }

            // Without a moved sign the test would prove nothing, so a search that finds none fails
            // here.
            Assert.NotNull(moved);
            Vector2 before = moved.Offset;
            game.Tap(game.Hud.BtnBuild);
            game.Form<BuildForm>();
            // Gives the sign time to move, so that a late shift would show in the comparison.
            game.Wait(1f);
            Assert.Equal(before, moved.Offset);
        });

        // Takes the offset back out of each part before joining them: a part at X 150 with an
        // offset of -50 belongs at 200. The sign needs at least one part large enough to count,
        // since Aggregate throws on an empty sequence.
        static Rect HomeOf(ClearOfHud sign) => sign.m_Body.Children.Where(part => part.IsActiveInWorld).Select(Canvas.ScreenRect)
            .Where(rect => rect is { Width: > 1f, Height: > 1f })
            .Select(rect => rect with { X = rect.X - sign.Offset.X, Y = rect.Y - sign.Offset.Y })
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }

    [Fact]
    public void A_hint_that_stays_up_over_the_map_leaves_every_sign_beside_it_whole()
    {
        Scenario.ScreenSize = new(1280, 720);
        Scenario.SystemLanguage = Language.ChineseSimplified;
        Scenario.StartAtLevel(2);
        Play(game =>
        {
            var city = game.Site<City>(Guide.GuideCityId);
            game.JoinByRoad(city, game.Site<CountrySide>(Guide.GuideVillageId));
            game.SetDemand(city, Guide.GuideVillageId, Guide.GuideDemandId, 24);
            game.Home.CityOrderClick(city.UId, Guide.GuideDemandId);
            game.Form<CarChooseForm>();
            GameInstance.UI.OpenForm(Constant.UIFormId.OrderSelect, RoleCityInfoBase.EDemandType.Product);
            game.Wait(1.5f);

            // Single makes the test fail if the form holds no hint or more than one.
            Rect hint = Canvas.ScreenRect(game.Form<OrderSelectForm>().Owner.GetAllInChildren<MapHint>().Single().Owner);
            // Gathers parts rather than whole signs, so a sign with just one part under the hint
            // already fails.
            Rect[] covered = [.. World.Current.Roots.SelectMany(root => root.GetAllInChildren<ClearOfHud>())
                .Where(sign => sign.Owner.IsActiveInWorld)
                .SelectMany(sign => sign.m_Body.Children.Where(part => part.IsActiveInWorld).Select(Canvas.ScreenRect))
                .Where(part => part is { Width: > 1f, Height: > 1f } && part.Overlaps(hint))];
            Assert.Empty(covered);
        });
    }
}
