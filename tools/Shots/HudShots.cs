/*
 * Draws the main screen in several windows, languages and stages of the game, and walks through
 * road building and the choice of a car. Shots pairs each script with a scenario, and the scenario
 * is set before the game starts, so level, window and language belong there and not in the script.
 * Scripts such as Busy, Padlocks and Window serve several views. Within a script the game runs on
 * from picture to picture, so each step builds on the state that the last one left.
 */
namespace Velmor.Brennick.Tools;

/// <summary>The main screen, and the forms that work on the map.</summary>
internal sealed class HudShots : IShotSet
{
    /// <summary>
    /// The suffix goes into the view's name, so it must differ for each entry. The empty one gives
    /// plain "hud-padlocks".
    /// </summary>
    private static readonly (string Suffix, Int2 Size)[] s_Windows = [("", new(1280, 800)), ("-wide", new(1280, 720)), ("-upright", new(720, 1280))];

    /// <summary>
    /// An entry is assigned whole to ScreenSize and SystemLanguage, so the order of its parts
    /// matters. It names the view too, as in "window-720x1280-chinesesimplified".
    /// </summary>
    private static readonly (Int2 Size, Language Language)[] s_Languages =
        [(new(1280, 720), Language.English), (new(720, 1280), Language.ChineseSimplified), (new(2560, 1440), Language.Korean)];

    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("hud-start", (game, snap) =>
        {
            game.Wait(1f);
            snap();
        }, scenario => scenario.StartAtLevel(1)),
        Shot.OfGame("hud", Busy, scenario => scenario.StartAtLevel(12)),
        Shot.OfGame("hud-upright", Busy, scenario =>
        {
            scenario.StartAtLevel(12);
            (scenario.ScreenSize, scenario.SystemLanguage) = (new(720, 1280), Language.Korean);
        }),
        Shot.OfGame("hud-stations", (game, snap) =>
        {
            // Game time for the late save to run on before the picture.
            game.Wait(8f);
            snap();
        }, scenario => scenario.StartLate()),
        .. s_Windows.Select(window => Shot.OfGame($"hud-padlocks{window.Suffix}", Padlocks, scenario =>
        {
            scenario.StartAtLevel(2);
            scenario.ScreenSize = window.Size;
        })),
        // Each size in another language, so that the longer words are seen in the narrow and the wide window too.
        .. s_Languages.Select(window => Shot.OfGame(
            $"window-{window.Size.X}x{window.Size.Y}-{window.Language.ToString().ToLowerInvariant()}", Window, scenario =>
            {
                scenario.StartAtLevel(5);
                (scenario.ScreenSize, scenario.SystemLanguage) = window;
            })),
        Shot.OfGame("labels-under-hud", UnderHud, scenario =>
        {
            scenario.StartLate();
            scenario.ScreenSize = new(1280, 720);
        }),
        Shot.OfGame("hud-sheet-1000x900", (game, snap) =>
        {
            // A window narrow enough that a site's sheet stands in the task bar's way and over the station timers.
            game.Profile.DoubleIncomeEvent.Start();
            // The double income is started before this, so that it is already running when the
            // sheet opens.
            game.OpenSite<CityUpgradeForm>(SiteId.Brennick);
            game.Wait(1f);
            snap();
        }, scenario =>
        {
            scenario.StartLate();
            scenario.ScreenSize = new(1000, 900);
        }),
        Shot.OfGame("labels-far", FarLabels, scenario =>
        {
            scenario.StartAtLevel(12);
            scenario.ScreenSize = new(1280, 720);
        }),
        Shot.OfGame("roadwork", Roadwork, scenario => scenario.StartAtLevel(5)),
        Shot.OfGame("car-choice", CarChoice, scenario => scenario.StartAtLevel(2)),
        Shot.OfGame("car-choice-tourists", TouristChoice, scenario => scenario.StartAtLevel(5)),
    ];

    private static void Busy(GameDriver game, Shot.Snap snap)
    {
        // Counters of different lengths, from two digits to seven, show how the bar copes with
        // them.
        game.Grant(coins: 1_234_567, resource: 320, diamonds: 48);
        game.Profile.AddEnergy(-9);
        // Exactly the stars that a level-up asks for. The second picture has two fewer, so the two
        // show the counter on both sides of the limit.
        game.Profile.StarCount = game.Profile.LvUpStar;
        game.Hud.ActivePanelSpeedTips(true);
        // Pressed and not released, so that "holding" shows the button while it is down.
        game.Press(Canvas.ScreenRect(game.Hud.BtnSpeedUp.Owner).Center);
        game.Wait(1.5f);
        snap("holding");

        // The press must end before the taps below. It is let go at the corner, away from the
        // button.
        game.Release(Vector2.Zero);
        game.Hud.ActivePanelSpeedTips(false);
        game.Profile.StarCount -= 2;
        game.Profile.DoubleIncomeEvent.Start();
        game.Profile.DirectRepairEvent.Start();
        game.Tap(game.Hud.m_ResMaterialButton);
        game.Hud.ShowMainTaskGuide(game.Hud.BtnBuild.Owner);
        game.Wait(1f);
        // Started after the 1 s wait, so that the picture falls 0.7 s into the coin effect.
        game.Home.PlayEffectCoin(game.ScreenCenter.WithZ(), ad: true);
        game.Wait(0.7f);
        snap();
    }

    /// <summary>The main screen, a site's sheet and a dialog, for the window sizes the game must suit.</summary>
    private static void Window(GameDriver game, Shot.Snap snap)
    {
        game.Wait(1f);
        snap("hud");

        var sheet = game.OpenSite<CityUpgradeForm>(SiteId.Brennick);
        game.Wait(0.5f);
        snap("sheet");

        // The sheet is closed before the tap, so that it does not stand over the task button or in
        // the dialog's picture.
        sheet.Close();
        game.Wait(0.5f);
        game.Tap(game.Hud.DailyTaskButton);
        game.Form<DailyTaskForm>();
        game.Wait(1f);
        snap("dialog");
    }

    private static void Roadwork(GameDriver game, Shot.Snap snap)
    {
        // The whole script works on these four cells: all are painted, the second is selected
        // twice and the third is tapped for the upgrade.
        Vector3[] cells = game.FreeCells(4);
        game.Tap(game.Hud.BtnBuild);
        game.Wait(0.6f);
        snap("kinds");

        // PaintRoad hands back a build form of its own, so the one opened for "kinds" is closed
        // first.
        game.Form<BuildForm>().Close();
        BuildForm build = game.PaintRoad(cells);
        snap("painting");

        // Confirmed before the form is closed, because the steps below select the painted road on
        // the map.
        game.Tap(build.BtnConfirm);
        game.Tap(build.m_CloseBtn!);
        game.Wait(1f);
        DestroyForm form = game.SelectOnMap(cells[1]);
        snap("one");

        game.Tap(form.m_RoadUpgradeBtn);
        // With the upgrade begun from cells[1], this tap brings in a second cell.
        game.TapWorld(cells[2]);
        game.Wait(0.5f);
        snap("upgrade");

        form.Close();
        game.Tap(game.SelectOnMap(cells[1]).m_RoadRemoveMultipleBtn);
        game.Wait(0.5f);
        snap("remove");

        form.Close();
        // Looks for scenery that can be destroyed, since other scenery would give nothing to cut.
        game.Tap(game.SelectOnMap(game.NearestScenery(scenery => scenery.CanDestroy()).GetCenterPos()).BtnRemove);
        game.Wait(0.4f);
        snap("cutting");
    }

    /// <summary>The padlocks of the closed areas round the first ones, from a few places, none of them under a button.</summary>
    private static void Padlocks(GameDriver game, Shot.Snap snap)
    {
        game.Wait(1f);
        snap();
        Vector3 city = game.Site<City>(SiteId.Brennick).GetCenterPos();
        // The names say which way the view moves from the city, 24 units each time.
        foreach ((string name, Vector3 step) in (ReadOnlySpan<(string, Vector3)>)[("west", new(-24f, 0f, 0f)), ("south", new(0f, 0f, -24f))])
        {
            game.LookAt(city + step, zoom: 0.5f);
            game.Wait(1f);
            snap(name);
        }
    }

    /// <summary>A city's bubbles pushed up under the counters, aside under the timers and down under the buttons.</summary>
    private static void UnderHud(GameDriver game, Shot.Snap snap)
    {
        Vector3 city = game.Site<City>(SiteId.Brennick).GetCenterPos();
        // The names say where the city ends up on the screen, so the view moves the opposite way:
        // looking 14 units to the left of the city puts it on the right.
        foreach ((string name, Vector3 step) in (ReadOnlySpan<(string, Vector3)>)
            [("top", new(0f, 0f, -9f)), ("right", new(-14f, 0f, 0f)), ("left", new(14f, 0f, 0f)), ("bottom", new(0f, 0f, 12f))])
        {
            game.LookAt(city + step);
            game.Wait(1.5f);
            snap(name);
        }
    }

    /// <summary>The padlocks of many areas from the farthest zoom, where they crowd together.</summary>
    private static void FarLabels(GameDriver game, Shot.Snap snap)
    {
        game.LookAt(game.Site<City>(SiteId.Brennick).GetCenterPos(), zoom: 1f);
        game.Wait(1.5f);
        snap();
        // The view stays at the far zoom, so "roads" shows the same padlocks with the build form
        // open.
        game.Tap(game.Hud.BtnBuild);
        game.Wait(1f);
        snap("roads");
    }

    /// <summary>Tourists leave from the city for the holiday village, the other way from goods.</summary>
    private static void TouristChoice(GameDriver game, Shot.Snap snap)
    {
        var city = game.Site<City>(SiteId.Brennick);
        // The road is laid before the demand is set, so that the village can be reached when the
        // order is clicked.
        game.JoinByRoad(city, game.Site<HolidayVillage>(SiteId.Larkmere));
        game.Grant(coins: 1e6);
        // The coins granted above pay for one bus of each type that the city lists. Other vehicles
        // are passed over, as this order is for people.
        foreach (RoleCityInfoBase.CarInfo holding in city.CityBaseInfo.CarInfoArr)
        {
            if (game.Profile.GetCarData(holding.CarTypeId)!.VehicleType == StructDefine.ECarCategory.Bus)
                city.BuyCar(holding.CarTypeId);
        }

        // Destination and product are the same in the demand and in the click, or the click would
        // ask for another order.
        game.SetDemand(city, SiteId.Larkmere, City.PeopleProductId, 20);
        game.Home.CityOrderClick(city.UId, City.PeopleProductId);
        game.Form<CarChooseForm>();
        game.Wait(1f);
        snap();
    }

    private static void CarChoice(GameDriver game, Shot.Snap snap)
    {
        // City, village and product come from the tutorial's constants, so this view follows the
        // tutorial if they change.
        var city = game.Site<City>(Guide.GuideCityId);
        game.JoinByRoad(city, game.Site<CountrySide>(Guide.GuideVillageId));
        game.SetDemand(city, Guide.GuideVillageId, Guide.GuideDemandId, 24);
        game.Home.CityOrderClick(city.UId, Guide.GuideDemandId);
        game.Form<CarChooseForm>();
        game.Wait(1f);
        snap();

        // Opened without closing the car choice first.
        GameInstance.UI.OpenForm(Constant.UIFormId.OrderSelect, RoleCityInfoBase.EDemandType.Product);
        game.Wait(0.5f);
        snap("village");
    }
}
