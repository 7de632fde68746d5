/*
 * Plays through the staff forms and snaps them at each stage. Roster hires and trains through the
 * buttons of the role form, while Appointment hands out staff directly through the profile and
 * then looks at the selection form for two villages and the city. The steps within each play build
 * on one another, so moving one changes the pictures after it.
 */
namespace Velmor.Brennick.Tools;

internal sealed class StaffShots : IShotSet
{
    private const int Level = 8;

    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("staff-roster", Roster, scenario => scenario.StartAtLevel(Level)),
        Shot.OfGame("staff-appoint", Appointment, scenario => scenario.StartAtLevel(Level)),
    ];

    private static void Roster(GameDriver game, Shot.Snap snap)
    {
        game.Grant(diamonds: 400);
        game.Tap(game.Hud.BtnRole);
        RoleForm form = game.Form<RoleForm>();
        game.Wait(0.5f);
        snap("locked");

        game.Tap(form.BtnUpgrade);
        game.Wait(0.3f);
        snap("hired");

        game.Tap(form.TVillageHead);
        for (int i = 0; i < 3; i++)
            game.Tap(form.BtnUpgrade);

        game.Wait(1.5f);
        snap("trained");
    }

    private static void Appointment(GameDriver game, Shot.Snap snap)
    {
        foreach (int id in (int[])[1, 4, 5, 6, 8])
            game.Profile.GiftStaff(id);

        // Staff member 5 is placed in Pippinford before the form opens for Oatenby, so that the
        // form shows someone already at work elsewhere.
        game.Profile.AppointStaff(game.Site<CountrySide>(SiteId.Pippinford), 5);
        GameInstance.UI.OpenForm(Constant.UIFormId.RoleSelectForm, game.Site<CountrySide>(SiteId.Oatenby));
        RoleSelectForm form = game.Form<RoleSelectForm>();
        game.Tap(form.FindRoleItem(5)!);
        snap("working");

        game.Tap(form.btnRemove);
        // The clock jumps ten seconds at once, and the short wait then lets the form take in the
        // new time.
        game.Time.Advance(TimeSpan.FromSeconds(10));
        game.Wait(0.5f);
        snap("resting");

        // Closed first, because the form is looked up by type below and must be the city's.
        form.Close();
        GameInstance.UI.OpenForm(Constant.UIFormId.RoleSelectForm, game.Site<City>(SiteId.Brennick));
        game.Tap(game.Form<RoleSelectForm>().FindRoleItem(1)!);
        snap("city");
    }
}
