namespace Velmor.Brennick.Tools;

internal sealed partial class Hands
{
    /// <summary>The share of the screen, at each edge, in which the player does not care to work.</summary>
    private const float ScreenMargin = 0.33f;

    /// <summary>Where a drag may begin, from the middle of the screen, should a bubble be in the way.</summary>
    private static readonly Vector2[] s_Grips = [Vector2.Zero, new(0f, -80f), new(120f, -40f), new(-120f, -40f), new(0f, 80f)];

    private CameraController MapCamera => game.Home.GetCameraController()!;

    /// <summary>Scenery that a bubble or a panel has hidden from the pointer. The player leaves it standing.</summary>
    public HashSet<Decorate> OutOfReach { get; } = [];

    public void Clear(Decorate scenery)
    {
        CloseForms();
        Vector3 centre = scenery.GetCenterPos();
        BringIntoView(centre);
        game.Wait(AimSeconds);
        if (!CanTapMap(centre))
        {
            OutOfReach.Add(scenery);
            return;
        }

        game.TapWorld(centre);
        var form = game.Form<DestroyForm>();
        for (int cuts = scenery.DestroyDrData()!.Hp; cuts > 0 && form.IsOpen; cuts--)
            Tap(form.BtnRemove);

        game.WaitUntilClosed<DestroyForm>();
    }

    private bool CanTapMap(Vector3 point) =>
        game.ScreenPointOf(point) is var pixel && game.IsOnScreen(pixel) && game.World.Ui.HitAt(pixel) == null;

    /// <summary>
    /// Taps the first of some points that nothing covers. A vehicle's trouble bubble that stands in the way, and holds
    /// still under the pointer, is helped on first, as a player would.
    /// </summary>
    private void TapMap(params Vector3[] points)
    {
        game.Wait(AimSeconds);
        for (int taps = 0; !game.TryStepUntil(() => points.Any(CanTapMap), timeoutSeconds: 5f) && taps < MostHelpingTaps; taps++)
        {
            Vector2 pixel = game.ScreenPointOf(points[0]);
            if (game.World.Ui.HitAt(pixel)?.Graphic.Owner.GetInParents<CarStatusBubble>() == null)
                break;

            game.Tap(pixel);
        }

        game.TapWorld(points.FirstOrDefault(CanTapMap, points[0]));
    }

    /// <summary>Drags the map until a point lies well inside the screen, or as far as the map will go.</summary>
    private void BringIntoView(Vector3 point)
    {
        Vector2 screen = game.World.ScreenSize;
        var comfortable = Rect.Between(screen * ScreenMargin, screen * (1f - ScreenMargin));

        // A form that has just closed may send the camera somewhere.
        game.Wait(AimSeconds);
        game.WaitUntil(() => !MapCamera.IsMoving());
        for (int tries = 0; tries < MostTries && !(IsNearby() && comfortable.Contains(game.ScreenPointOf(point))); tries++)
        {
            // A far point may lie behind the camera, so the way to it is taken from a step along the ground.
            Vector3 towards = point - MapCamera.CurrLootAt;
            Vector3 step = MapCamera.CurrLootAt + towards * MathF.Min(1f, 30f / towards.Length());
            Vector2 pull = game.ScreenPointOf(MapCamera.CurrLootAt) - game.ScreenPointOf(step);
            Vector2 grip = s_Grips.Select(offset => game.ScreenCenter + offset)
                .FirstOrDefault(pixel => game.World.Ui.HitAt(pixel) == null, game.ScreenCenter);
            Pull(grip, pull * MathF.Min(1f, screen.Y * 0.35f / pull.Length()));
        }

        bool IsNearby() => Vector3.Distance(point, MapCamera.CurrLootAt) < 60f;
    }

    /// <summary>The pointer rests before it lets go, so that the map does not coast.</summary>
    private void Pull(Vector2 grip, Vector2 by)
    {
        game.Press(grip);
        game.Slide(grip, grip + by);
        game.Wait(0.15f);
        game.Release(grip + by);
        game.TryStepUntil(() => !MapCamera.IsMoving(), timeoutSeconds: 2f);
    }
}
