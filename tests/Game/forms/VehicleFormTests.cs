/*
 * Opens the vehicle form in a running game, taps its buttons and moves the clock, then reads the
 * outcome from the profile, the settings and the form's own texts. The steps of each test run as a
 * callback inside Play, and most tests get the form through Open. Advertising results come from
 * the driver's video calls or straight through AdEvent, which lets a test choose when they arrive.
 * The order test at the end follows a city's demand to a started order instead.
 */
namespace Velmor.Brennick.Tests;

public sealed class VehicleFormTests : ScenarioTest
{
    private const int Pickup = 2;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the start level is set afresh before each
    /// one.
    /// </summary>
    public VehicleFormTests() => Scenario.StartAtLevel(4);

    [Fact]
    public void An_upgrade_is_paid_for_at_once_and_the_level_rises_when_its_time_is_up() => Play(game =>
    {
        VehicleForm form = Open(game);
        game.Tap(form.UpgradeButton);
        // The fee of 120 leaves the 300 coins at the tap, giving 180, while the level is still 1.
        Assert.Equal((300 - 120, 1), (game.Profile.GetCoinCount(), form.CurInfo!.Level));
        Assert.Equal((false, "00:19"), (form.UpgradeButton.Owner.Active, form.CdText.Shown));

        // The countdown showed 19 seconds left, so 21 seconds carry the game past its end.
        game.Wait(21f);
        Assert.Equal((2, true), (form.CurInfo.Level, form.UpgradeButton.Owner.Active));
        Assert.Contains("Level 2", game.VisibleTexts(form.Items[0].Owner));
    });

    [Fact]
    public void The_garage_fades_out_whole_as_it_closes() => Play(game =>
    {
        VehicleForm form = Open(game);
        game.Wait(1f);
        SceneObject card = form.Owner.FindChild2("Frame")!;
        game.Tap(form.CloseButton);
        // This lands inside the fade. An alpha near 1 or 0 would mean that it had not begun or
        // that the form had vanished at once.
        game.Wait(0.15f);
        Assert.Equal(Vector3.One, card.LocalScale);
        Assert.InRange(form.Owner.Get<UiGroup>()!.Alpha, 0.1f, 0.9f);
        game.WaitUntilClosed<VehicleForm>();
    });

    [Fact]
    public void A_fee_that_cannot_be_paid_starts_nothing() => Play(game =>
    {
        game.Profile.GetCarData(Van)!.Level = 3;
        VehicleForm form = Open(game);
        game.Tap(form.UpgradeButton);

        // DateTime.MinValue stands for no upgrade under way, so the refused tap has stored no
        // time.
        Assert.Equal(DateTime.MinValue, GameInstance.Setting.GetCarUpgradeTime(Van));
    });

    [Fact]
    public void Only_a_video_watched_to_its_end_cuts_the_wait_short() => Play(game =>
    {
        VehicleForm form = Open(game);
        game.Tap(form.UpgradeButton);
        game.Tap(form.AdButton);
        game.CloseVideo();
        game.Step(3);
        Assert.Equal(1, form.CurInfo!.Level);

        game.Tap(form.AdButton);
        game.WatchVideo();
        game.Step(3);
        Assert.Equal((2, true), (form.CurInfo.Level, game.CanTap(form.UpgradeButton)));
    });

    [Theory]
    [InlineData(0f)]
    [InlineData(25f)]
    public void A_video_finishes_only_the_upgrade_it_was_asked_for_and_never_starts_another(float secondsUntilResult) => Play(game =>
    {
        // With 0 seconds the result finds the upgrade still running. With 25 the countdown has
        // already raised the level, and the late result must not begin a second upgrade.
        VehicleForm form = Open(game);
        game.Tap(form.UpgradeButton);
        game.Tap(form.AdButton);
        game.CloseVideo();
        // Moves the form to another item while the result is pending, which must still count for
        // the van and leave the pickup at level 1.
        GameInstance.Event.Fire(VehicleItemArgs.Create(1));
        game.Time.Advance(TimeSpan.FromSeconds(secondsUntilResult));
        game.Step(2);
        form.AdEvent(true, EAdType.ReduceUpgradeCarCdTime);
        game.Step(3);

        Assert.Equal((2, 1), (game.Profile.GetCarData(Van)!.Level, game.Profile.GetCarData(Pickup)!.Level));
    });

    [Fact]
    public void A_task_opens_the_garage_on_its_vehicle() => Play(game =>
    {
        const int Coach = 6;
        var task = new DRMainTask();
        // The task names a level row, not a vehicle, so the form has to work back from that row to
        // the coach.
        int nextLevelId = game.Profile.GetCarData(Coach)!.DRVehicleData!.NextLevel()!.Id;
        typeof(DRMainTask).GetProperty(nameof(task.RelatedID))!.SetValue(task, nextLevelId);
        GameInstance.UI.OpenForm(Constant.UIFormId.VehicleForm, task);

        Assert.Equal(Coach, game.Form<VehicleForm>().CurInfo!.CarType);
    });

    [Fact]
    public void The_order_detail_form_counts_the_goods_estimates_the_trips_and_starts_the_order() => Play(game =>
    {
        var city = game.Site<City>(Brennick);
        game.SetDemand(city, 7, 1, 9);
        game.Home.CityOrderClick(city.UId, 1);
        game.Wait(1f);
        game.JoinByRoad(city, game.Site<CountrySide>(Oatenby));
        GameInstance.UI.OpenUIForm(AssetUtility.GetUIFormAsset(nameof(OrderForm)), "Default", false, null);
        SceneObject form = game.Form<OrderForm>().Owner;
        game.Tap(form.FindChild2("Button_Choice")!);
        game.Tap(form.FindChild2("Button_Select")!);
        game.Wait(0.5f);
        // Nine goods at two a trip make 4.5, rounded up to 5.
        Assert.Contains("Trips needed: 5", game.VisibleTexts(form));

        // What has arrived of what is wanted, and not a bare nought that reads as an order for nothing.
        Assert.Contains("0/9", game.VisibleTexts(form));

        game.Tap(form.FindChild2("Button_Start")!);
        Assert.Equal(Van, game.Home.GetOrder(6, 7, 1)?.CarTypeId);
    });

    private static VehicleForm Open(GameDriver game)
    {
        GameInstance.UI.OpenForm(Constant.UIFormId.VehicleForm);
        return game.Form<VehicleForm>();
    }
}
