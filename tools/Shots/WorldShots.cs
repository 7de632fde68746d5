namespace Velmor.Brennick.Tools;

/// <summary>The valley itself.</summary>
internal sealed class WorldShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("world-first-area", (game, snap) =>
        {
            game.Wait(1f);
            snap();
            LookAt(game, new(61f, 0f, 76f), distance: 125f);
            snap("far");
        }, AtLevel(1)),
        Shot.OfGame("world-unlocked", (game, snap) =>
        {
            game.Wait(3f);
            LookAt(game, new(92f, 0f, 84f), distance: 380f);
            snap();
            LookAt(game, new(92f, 0f, 34f), distance: 110f);
            snap("coast");
            LookAt(game, new(86f, 0f, 128f), distance: 110f);
            snap("mountains");
        }, AtLevel(Curves.TopPlayerLevel)),
    ];

    private static Action<Scenario> AtLevel(int level) => scenario =>
    {
        scenario.Preset["GuideStepId"] = 21;
        scenario.Preset["RoleLevel"] = level;
    };

    // Past the zoom limits, and without the forms.
    internal static void LookAt(GameDriver game, Vector3 point, float distance)
    {
        Camera camera = Camera.Main!;
        camera.Owner.Require<CameraController>().Enabled = false;
        (camera.Owner.Position, camera.Far) = (point - camera.Owner.Forward * distance, 3f * distance);
        GameInstance.UI.Owner.Active = false;
        game.Step();
    }
}
