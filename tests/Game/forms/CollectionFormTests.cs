/*
 * Checks the collection form, where the stars of each site are exchanged for diamonds, and the
 * layout of its list on wide and tall screens. The first test plays two sessions on one scenario:
 * the first claims the stars of one site, and the second finds what was saved and claims those of
 * another. The diamond count taken at the start is kept outside both sessions, so the totals add
 * up across the restart.
 */
using Velmor.Brennick.Tools;
using static Velmor.Constant;

namespace Velmor.Brennick.Tests;

public sealed class CollectionFormTests : ScenarioTest
{
    private const int Quillhaven = 16;

    [Fact]
    public void Each_star_that_a_site_has_reached_gives_its_diamonds_once()
    {
        Scenario.StartAtLevel(4);
        double before = 0;
        Play(game =>
        {
            game.RaiseStars(game.Site<City>(Brennick), 2);
            before = game.Profile.GetDiamondCount();
            CollectionForm form = Open(game);
            // Brennick has two stars, so the repeated tap on 1 and the tap on 3 must pay nothing.
            // Stars 1 and 2 give 3 diamonds each, hence the 6 below.
            foreach (int star in new[] { 1, 1, 3, 2 })
                game.Tap(form.GetStarItem(star)!.m_ClickBtn);

            Assert.Equal(before + 6, game.Profile.GetDiamondCount());
            // Only Oatenby still has a star to claim: those of Brennick have just been taken, and
            // Quillhaven cannot even be tapped, as the second session shows.
            Assert.Equal(
                [false, true, false],
                new[] { Brennick, Oatenby, Quillhaven }.Select(id => form.GetBuildingItem(id)!.m_TipsObj.Active));
            game.Step(2);
            // The model's name ends in the site and its star count, and Single makes sure that no
            // other model is left under the root.
            Assert.EndsWith("Brennick2", Assert.Single(GameInstance.ModelShow.ModelRoot!.Children).Name);
            Assert.All([3, 4, 5], star => Assert.NotNull(form.GetStarItem(star)!.m_IconImg.Texture));

            game.Tap(form.m_CloseBtn);
            Assert.False(GameInstance.ModelShow.Showing);
        });

        Play(game =>
        {
            Assert.True(game.Hud.m_CollectionTip.Active, "Stars left unclaimed still show their dot after a restart.");
            CollectionForm form = Open(game);
            game.Tap(form.GetStarItem(2)!.m_ClickBtn);
            game.Tap(form.GetBuildingItem(Oatenby)!.m_ClickBtn);
            game.Tap(form.GetStarItem(1)!.m_ClickBtn);

            // The tap on Brennick's star 2 pays nothing after the restart, so the total rises from
            // 6 to 9 by Oatenby's first star alone.
            Assert.Equal(before + 9, game.Profile.GetDiamondCount());
            Assert.False(game.CanTap(form.GetBuildingItem(Quillhaven)!.m_ClickBtn));
        });
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void The_list_of_sites_ends_on_a_whole_row_or_one_whose_words_show(int width, int height)
    {
        // The screen size decides how many rows fit, so it is set before the session starts, once
        // wide and once tall.
        Scenario.ScreenSize = new(width, height);
        Scenario.StartAtLevel(4);
        Play(game =>
        {
            CollectionForm form = Open(game);
            game.Wait(1f);
            Assert.Empty(ListRows.Wordless(form.Owner));
        });
    }

    private static CollectionForm Open(GameDriver game)
    {
        GameInstance.UI.OpenForm(UIFormId.CollectionForm);
        return game.Form<CollectionForm>();
    }
}
