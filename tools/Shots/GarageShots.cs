/*
 * Plays a level 5 game through the vehicle form and through a city's order. Each script changes
 * the car or the demand before it opens a form, so that the form meets the prepared state, and
 * waits after each tap before the picture.
 */
namespace Velmor.Brennick.Tools;

/// <summary>The garage in each of its states, and the order detail form.</summary>
internal sealed class GarageShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("garage", Garage, scenario => scenario.StartAtLevel(5)),
        Shot.OfGame("order-detail", OrderDetail, scenario => scenario.StartAtLevel(5)),
    ];

    private static void Garage(GameDriver game, Shot.Snap snap)
    {
        game.Profile.GetCarData(2)!.Level = Curves.VehicleLevels;
        GameInstance.UI.OpenForm(Constant.UIFormId.VehicleForm);
        var form = game.Form<VehicleForm>();
        game.Wait(1f);
        snap();

        game.Tap(form.UpgradeButton);
        // A shorter wait than the others, to catch the form soon after the tap.
        game.Wait(0.3f);
        snap("upgrading");

        game.Tap(form.PageToggles[^1]);
        game.Wait(1f);
        snap("locked");
    }

    private static void OrderDetail(GameDriver game, Shot.Snap snap)
    {
        var city = game.Site<City>(SiteId.Brennick);
        // The product, 1, must match the one in CityOrderClick below.
        game.SetDemand(city, SiteId.Oatenby, 1, 9);
        game.Home.CityOrderClick(city.UId, 1);
        game.Wait(3f);
        GameInstance.UI.OpenUIForm(AssetUtility.GetUIFormAsset(nameof(OrderForm)), "Default", false, null);
        SceneObject form = game.Form<OrderForm>().Owner;
        game.Tap(form.FindChild2("Button_Choice")!);
        game.Wait(0.5f);
        // The list is passed on the way to the choice, so "list" is drawn before the picture
        // without a suffix.
        snap("list");

        game.Tap(form.FindChild2("Button_Select")!);
        game.Wait(0.5f);
        snap();
    }
}
