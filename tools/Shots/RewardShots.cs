namespace Velmor.Brennick.Tools;

/// <summary>The level-up, the main task and the video offers.</summary>
internal sealed class RewardShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("level-up", (game, snap) =>
        {
            game.Profile.LevelUp();
            LevelUpForm form = game.Form<LevelUpForm>();
            game.WaitUntil(() => form.AniComplete);
            snap();
        }, scenario => scenario.StartAtLevel(8)),
        // A level whose reward was not taken before the game ended is celebrated as the map opens.
        Shot.OfGame("level-up-owed", (game, snap) =>
        {
            LevelUpForm form = game.Form<LevelUpForm>();
            game.WaitUntil(() => form.AniComplete);
            snap();
        }, scenario =>
        {
            scenario.StartAtLevel(8);
            scenario.Preset["CelebratedLevel"] = 7;
        }),
        // The reached task raises a toast beside the dialog, which must keep off the buttons in every window.
        .. s_Windows.Select(window => Shot.OfGame($"main-task{window.Suffix}", MainTask, scenario =>
        {
            scenario.StartAtLevel(2);
            scenario.ScreenSize = window.Size;
        })),
        Shot.OfGame("offer", (game, snap) =>
        {
            foreach (EAdType placement in Enum.GetValues<EAdType>().Where(placement => AdOffer.For(placement).Title != ""))
            {
                GameInstance.UI.OpenForm(Constant.UIFormId.AdForm, placement);
                game.Wait(0.5f);
                snap(placement.ToString());
                game.Form<AdForm>().Close();
            }
        }, scenario => scenario.StartAtLevel(3)),
    ];

    private static readonly (string Suffix, Int2 Size)[] s_Windows = [("", new(1280, 800)), ("-upright", new(720, 1280)), ("-large", new(2560, 1440))];

    private static void MainTask(GameDriver game, Shot.Snap snap)
    {
        GameInstance.UI.OpenForm(Constant.UIFormId.MainTaskForm);
        game.Wait(1f);
        snap();
        game.Site<City>(SiteId.Brennick).UpgradeLevel();
        game.Form<MainTaskForm>().Close();
        GameInstance.UI.OpenForm(Constant.UIFormId.MainTaskForm);
        game.Wait(1f);
        snap("reached");
        game.Tap(game.Form<MainTaskForm>().BtnClaim);
        game.Wait(4f);
        snap("milestone");
    }
}
