/*
 * Exercises the upgrade sheets of cities, villages and stations: purchases, stars, staff and the
 * guide for main tasks. Tests open a sheet with OpenSite, or with OpenForm where a task has to be
 * handed over, then switch pages through its toggles and buy from the rows. Shown texts are
 * compared with the game's own state, namely the coins, site levels and staff states. Many tests
 * first raise stars or grant coins, so that neither stands in the way of what is being checked.
 */
using static Velmor.Utilities.Format;

namespace Velmor.Brennick.Tests;

public class SiteFormTests : ScenarioTest
{
    public SiteFormTests() => Scenario.StartAtLevel(5);

    [Theory]
    [InlineData(Brennick, 0)]
    [InlineData(Oatenby, 8)]
    [InlineData(Oatenby, 10)]
    [InlineData(Oatenby, 11)]
    [InlineData(Oatenby, 12)]
    [InlineData(Larkmere, 0)]
    public void Every_row_charges_the_fee_that_it_shows_and_a_discount_is_marked(int siteId, int staffId) => Play(game =>
    {
        var site = game.Site<BuildingBase>(siteId);
        // All stars are raised first so that as many rows as possible are open for purchase.
        game.RaiseStars(site, site.MaxStar);
        // Id 0 stands for no staff here: those cases expect no discount at all, while every other
        // id must produce at least one.
        game.Profile.GiftStaff(staffId);
        game.Profile.AppointStaff(site, staffId);
        game.Grant(coins: 1e9);
        var form = game.OpenSite<BaseUpgradeForm>(siteId);
        (int bought, int free, int discounts) = (0, 0, 0);

        foreach (Toggle tab in form.Owner.GetAllInChildren<Toggle>())
        {
            game.Tap(tab);
            foreach ((int index, BaseItem row) in game.Rows<BaseItem>(form).Index())
            {
                form.ScrollToIndex(index);
                // Rows that have no purchase area, or whose button cannot be tapped, are passed
                // over; the minimum checked at the end keeps this from hiding an empty sheet.
                if (row.Owner.GetInChildren<PurchaseArea>() is not { } foot || !game.CanTap(foot.m_BtnPurchase))
                    continue;

                // Counted before the purchase, because buying may change what the row shows. A
                // discount is recognised by its leading minus sign.
                discounts += game.VisibleTexts(foot.Owner).Count(text => text.StartsWith('-'));
                (string fee, double coins) = (foot.m_TxtFee.Shown, game.Profile.GetCoinCount());

                // Without a frame between, in which idle income could arrive.
                foot.m_BtnPurchase.OnClick();
                double paid = coins - game.Profile.GetCoinCount();
                // The expected text is built from the coins that really left the wallet, so a fee
                // that differs from the charge fails, as does a free row that costs something.
                Assert.Equal(fee, paid == 0 ? GameInstance.Localization.GetTranslation("String_Site_Free") : FormatFloatValue(paid));
                (bought, free) = (bought + 1, free + (paid == 0 ? 1 : 0));
            }
        }

        Assert.True(bought >= 6, $"Only {bought} rows could be bought.");
        Assert.Equal(staffId != 0, discounts > 0);
        Assert.Equal(siteId == Brennick, free > 0);
    });

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_staff_place_looks_locked_until_staff_can_be_hired_and_says_when(int level, bool isLocked)
    {
        Scenario.StartAtLevel(level);
        Play(game =>
        {
            StaffSlot slot = game.OpenSite<CityUpgradeForm>(Brennick).m_StaffSlot!;
            Assert.Equal((isLocked, isLocked), (slot.m_Padlock.IsActiveInWorld, slot.m_BtnStaffAdd.IsDimmed));
            // The dimmed button still answers a tap: when locked, it tells the player at which
            // level it opens.
            game.Tap(slot.m_BtnStaffAdd);
            game.Wait(3f);
            Assert.Equal(isLocked, game.VisibleTexts().Contains("Opens at level 4"));
        });
    }

    [Fact]
    public void A_star_needs_its_experience_and_then_unlocks_the_landmark_on_the_open_page() => Play(game =>
    {
        var form = game.OpenSite<CityUpgradeForm>(Brennick);
        BuildingBase city = form.Building;
        game.Grant(resource: 100_000);
        game.Tap(form.TLandmark);
        ItemLandmark first = game.Rows<ItemLandmark>(form)[0];

        // Without experience the tap must change nothing: the city stays at star 1 and the first
        // landmark cannot be chosen.
        game.Tap(form.BtnUpgrade);
        Assert.Equal((1, false), (city.CurrentStar, game.CanTap(first.btnSwitch)));

        for (int star = 2; star <= city.MaxStar; star++)
        {
            // Fills the experience afresh for every star, since each one asks for its own.
            city.AddExp(int.MaxValue);
            game.Tap(form.BtnUpgrade);
            game.WaitUntilMapSettles();
        }

        // The newest landmark comes into use by itself after the last star; only then is the first
        // one chosen by hand, which shows that earlier ones stay available.
        game.WaitUntil(() => game.Rows<ItemLandmark>(form)[^1].txtUsed.Active);
        game.Tap(first.btnSwitch);
        game.WaitUntil(() => first.txtUsed.Active);
        Assert.Equal((city.MaxStar, false), (form.m_PanelStars.Stars, form.BtnUpgrade.Owner.Active));
    });

    [Fact]
    public void A_mayors_bonus_shows_in_the_income_until_they_are_dismissed() => Play(game =>
    {
        const int Mayor = 1;
        var form = game.OpenSite<CityUpgradeForm>(Brennick);
        game.Tap(form.TAttribute);
        Text income = form.GetItemAttribute(0)!.m_TxtNum;
        // The text without a bonus, kept so that dismissal can be shown to restore exactly the
        // same figure.
        string plain = income.Shown;

        game.Profile.GiftStaff(Mayor);
        game.Profile.AppointStaff(form.Building, Mayor);
        game.Step();
        Assert.NotEqual(plain, income.Shown);

        game.Tap(form.m_StaffSlot!.m_BtnStaffRemove);
        game.Step();
        Assert.Equal((plain, EStaffState.Resting), (income.Shown, game.Profile.GetStaffInfo(Mayor)!.State));
    });

    [Fact]
    public void Another_sites_sheet_replaces_the_open_one_and_its_shared_rows_buy_once_for_the_new_site() => Play(game =>
    {
        game.Grant(coins: 1e6);
        // Opens two other sheets on the same page first, so that rows still tied to an earlier
        // site would buy for it as well.
        game.Tap(game.OpenSite<CityUpgradeForm>(Brennick).TAttribute);
        game.Tap(game.OpenSite<VillageUpgradeForm>(Oatenby).TAttribute);

        var form = game.OpenSite<VillageUpgradeForm>(Pippinford);
        game.Tap(form.TAttribute);
        game.Tap(form.GetItemAttribute(0)!.BtnPurchase);

        // A single purchase takes Pippinford from 1 to 2. A higher level there, or a 2 at another
        // site, would mean that the tap was handled more than once or for the wrong site.
        Assert.Equal([1, 1, 2], new[] { Brennick, Oatenby, Pippinford }.Select(id => game.Site<BuildingBase>(id).CurrentLevel));
        Assert.Equal([0, 1, 2], game.Rows<ItemAttribute>(form).Select(row => row.Data.Index.Order));
        game.Tap(form.BtnClose);
        game.WaitUntilClosed<BaseUpgradeForm>();
    });

    [Fact]
    public void A_main_task_brings_its_row_into_view_and_points_until_the_purchase_that_completes_it() => Play(game =>
    {
        DRMainTask task = Table<DRMainTask>.First(row => row.Type == DRMainTask.TaskType.ParkingLot)!;
        DRCityQueue goal = Table<DRCityQueue>.Row(task.RelatedID)!;
        var city = game.Site<City>(goal.BuildingId);
        game.RaiseStars(city, goal.Star);
        game.Grant(coins: 1e7);

        // The task travels with the form's data, which is what makes the sheet scroll to the row
        // and show the guide.
        GameInstance.UI.OpenForm(
            city.GetUIFormId(), BaseUpgradeForm.UpgradeFormData.Create(city, BaseUpgradeForm.PageIndex_Attribute, task));
        var form = game.Form<CityUpgradeForm>();
        Button buy = form.GetItemAttribute(City.Attribute_Queue)!.BtnPurchase;
        Rect view = Canvas.ScreenRect(form.m_ScrollView.Owner);
        Rect row = Canvas.ScreenRect(form.GetItemAttribute(City.Attribute_Queue)!.Owner);
        Assert.True(row.Min.X >= view.Min.X && row.Max.X <= view.Max.X, $"The row at {row} is not wholly in the list's view at {view}.");
        // Buys step by step until the queue is the one that the task asks for; the guide has to be
        // there before each purchase and gone after the last.
        while (city.DRQueue != goal)
        {
            Assert.True(form.CheckIfShowTaskGuide());
            game.Tap(buy);
        }

        Assert.False(form.CheckIfShowTaskGuide());
    });
}
