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
        Shot.OfGame("main-task", (game, snap) =>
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
        }, scenario => scenario.StartAtLevel(2)),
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
}
