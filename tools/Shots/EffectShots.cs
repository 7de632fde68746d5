/*
 * Films effects at set moments after they start, so that their motion can be judged from stills.
 * SetUpLawn builds a small scene and aims the camera at it; the helpers then place effects
 * relative to that lawn, and Film or Watch advances the game and snaps. The last shot leaves the
 * lawn out and shows vehicle models through the game's model stage on a canvas of its own.
 */
using Velmor.Brennick.Content;
using static Velmor.Constant;

namespace Velmor.Brennick.Tools;

/// <summary>The map's effects and the model stage, on a lawn of their own far from the map.</summary>
internal sealed class EffectShots : IShotSet
{
    private const int SproutId = 243;

    /// <summary>
    /// The origin for every effect here: places given to the helpers are offsets from it.
    /// </summary>
    private static readonly Vector3 s_Lawn = new(-600f, 0f, -600f);

    // Each effect alone and near, a fraction of a second apart from when it starts until after it should be over.
    private static readonly float[] s_Moments = [0.05f, 0.15f, 0.3f, 0.5f, 0.75f, 1.1f, 1.5f, 2.1f];

    /// <summary>
    /// Distance is how far the camera stands back from the lawn's centre. FacesCamera gives the
    /// effect the camera's rotation, so that it is seen face on.
    /// </summary>
    private static readonly (string Name, int Id, float Distance, bool FacesCamera)[] s_Motions =
    [
        ("road", EntityDataId.EffectBuild, 14f, false),
        ("sprout", SproutId, 16f, false),
        ("cut", EntityDataId.EffectResource, 16f, false),
        ("coins", EntityDataId.EffectCoin, 26f, true),
        ("upgrade", EntityDataId.EffectComplete, 34f, false),
        ("firework", EntityDataId.EffectFirework, 46f, false),
        ("star", EntityDataId.EffectTargetForward, 46f, false),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("effects-small", (game, snap) =>
        {
            EntityLoader loader = SetUpLawn();
            // Read after SetUpLawn, which turns the camera.
            Quaternion camera = Camera.Main!.Owner.Rotation;
            Show(loader, EntityDataId.EffectBuild, new(-12f, 0f, -6f));
            Show(loader, EntityDataId.EffectBuild, new(-10f, 0f, -6f));
            Show(loader, SproutId, new(-12f, 0f, 0f));
            Show(loader, EntityDataId.EffectResource, new(8f, 0f, 8f));
            Show(loader, EntityDataId.EffectCoin, Vector3.Zero, camera);
            Show(loader, EntityDataId.EffectEnterArrow, new(0f, 0f, -7f));
            Show(loader, EntityDataId.EffectArrow, new(4f, 0f, -7f));
            Show(loader, EntityDataId.EffectArrow, new(6f, 0f, -7f));
            Select(loader, Vector3.Zero, cells: 4f);
            Select(loader, new(8f, 0f, 2f), cells: 1f);
            Reward(EntityDataId.EffectRewardCoin, Vector3.Zero, 1234);
            Reward(EntityDataId.EffectRewardResource, new(8f, 0f, 8f), 3);
            // The callback starts the count once the entity is shown. It starts from 2, and both
            // pictures are taken within 0.7 s.
            Follow<EntityFollowerCountDown>(loader, EntityDataId.EffectCountDown, new(-6f, 1f, -8f), clock => clock.StartCountDown(2f));
            Follow<EntityFollowerProgress>(loader, EntityDataId.EffectRemoveProgress, new(8f, 1f, 2f), DrawCut);
            Film(game, snap, 0.3f, 0.4f);
        }),
        Shot.OfGame("effects-upgrade", (game, snap) =>
        {
            Show(SetUpLawn(), EntityDataId.EffectComplete, Vector3.Zero);
            Film(game, snap, 0.3f, 0.4f);
        }),
        Shot.OfGame("effects-star", (game, snap) =>
        {
            EntityLoader loader = SetUpLawn();
            // Both effects start together at one place, to be seen as a pair.
            Show(loader, EntityDataId.EffectFirework, Vector3.Zero);
            Show(loader, EntityDataId.EffectTargetForward, Vector3.Zero);
            Film(game, snap, 0.4f, 0.7f);
        }),
        .. s_Motions.Select(motion => Shot.OfGame($"motion-{motion.Name}", (game, snap) =>
        {
            EntityLoader loader = SetUpLawn(distance: motion.Distance);
            // Without a rotation, Show falls back to identity.
            Show(loader, motion.Id, Vector3.Zero, motion.FacesCamera ? Camera.Main!.Owner.Rotation : null);
            Watch(game, snap, s_Moments);
        })),
        Shot.OfGame("effects-stage", (game, snap) =>
        {
            var picture = new Image();
            // The highest sorting order a short can hold keeps this canvas above the game's own
            // forms.
            SceneObject canvas = SceneObject.Create("Canvas")
                .With(new Canvas { Space = CanvasSpace.Screen, SortingOrder = short.MaxValue });
            canvas.With(UiKit.Plate(UiColors.Sky).Size(640f, 640f).At(Anchor.Center).With(UiKit.Layer("Model").With(picture)));
            // Takes one type in four, those with ids such as 3, 7 and 11.
            foreach (DRVehicleType type in Table<DRVehicleType>.Where(type => type.Id % 4 == 3))
            {
                string model = Table<DREntity>.Row(type.EntityId)!.FullName;
                // One picture serves all the models: each pass replaces its texture, then gives
                // the stage a second before the snap.
                picture.Texture = GameInstance.ModelShow.ShowWithTexture(
                    model, Vector3.Zero, type.Size, Quaternion.Identity, ModelShowComponent.ClearType.model);
                game.Wait(1f);
                snap($"{type.Id}");
            }
        }),
    ];

    /// <summary>
    /// Call this before placing effects or reading the camera, since it moves the camera and
    /// returns the loader that most helpers need.
    /// </summary>
    private static EntityLoader SetUpLawn(float distance = 46f)
    {
        // The two repeats turn one barn into a two by two block, 4 units apart, which gives the
        // effects something to be measured against.
        Shape hamlet = Buildings.Barn(2.4f, 1.8f, Palette.Cream, Palette.Terracotta).Repeated(2, 4f).Repeated(2, 0f, 4f)
            + Buildings.Steeple(1f, 2.6f, Palette.Cream, Palette.Slate);
        World.Current.Add(Shapes.Flat(120f, 120f, Palette.Grass).At(s_Lawn).ToObject(material: Material.Ground));
        World.Current.Add((hamlet + Trees.Oak(1).At(8f, 8f) + Trees.Pine(2).At(8f, 2f)).At(s_Lawn).ToObject());

        SceneObject camera = Camera.Main!.Owner;
        // An enabled controller could move the camera away from the pose set next.
        camera.Get<CameraController>()?.Enabled = false;
        camera.Degrees = new(50f, -35f, 0f);
        // Depends on the rotation set just above, since Forward follows from it. Stepping back
        // along Forward keeps the lawn's centre in the middle of the view at any distance.
        camera.Position = s_Lawn - camera.Forward * distance;
        return EntityLoader.Create(camera);
    }

    /// <summary>
    /// The rotation is nullable because Quaternion.Identity is no compile-time constant, and a
    /// default Quaternion is not the identity.
    /// </summary>
    private static void Show(EntityLoader loader, int id, Vector3 place, Quaternion? rotation = null, Action<EntityBase>? shown = null) =>
        loader.ShowLocalEntity<Effect>(
            EntityGroup.Effect, shown, EffectData.Create(id, s_Lawn + place, rotation ?? Quaternion.Identity, originalFunction: true));

    /// <summary>
    /// Scaling waits for the callback, as the marker's child exists only once the entity is shown.
    /// With 4 cells the child becomes 4 wide and 4 deep, its height unchanged.
    /// </summary>
    private static void Select(EntityLoader loader, Vector3 place, float cells) =>
        Show(loader, EntityDataId.EffectSelected, place, shown: marker => marker.Owner.Children[0].LocalScale = new(cells, 1f, cells));

    /// <summary>
    /// Goes through the game's entity component instead of a loader, so it has to generate its own
    /// serial id.
    /// </summary>
    private static void Reward(int id, Vector3 place, double amount) => GameInstance.Entity.ShowEntity<EffectReward>(
        GameInstance.Entity.GenerateSerialId(), EntityGroup.Effect, 0,
        EffectRewardData.Create(id, s_Lawn + place, Quaternion.Identity, amount));

    /// <summary>
    /// Passes the lawn and the offset separately, where Show adds them up. The cast holds because
    /// the loader is asked for a T.
    /// </summary>
    private static void Follow<T>(EntityLoader loader, int id, Vector3 place, Action<T> shown)
        where T : EntityBase =>
        loader.ShowLocalEntity<T>(EntityGroup.Effect, entity => shown((T)entity), EntityFollowerData.Create(id, s_Lawn, null, place));

    /// <summary>
    /// No tree is being cut here, so the bar is filled in by hand: the texts 1 and 3 have to agree
    /// with the slider's third.
    /// </summary>
    private static void DrawCut(EntityFollowerProgress bar)
    {
        bar.Owner.Find("Text")!.Require<Text>().Value = "Pine";
        bar.SliderUI.InfoTxt.SetParameter("Int1", "1");
        bar.SliderUI.InfoTxt.SetParameter("Int2", "3");
        bar.SliderUI.SetValue(1f / 3f);
    }

    /// <summary>
    /// Moments count from the effect's start and must rise, since each wait is the difference from
    /// the one before: 0.05, then 0.10, then 0.15. Waits round up to whole frames, so at 1/32 s a
    /// frame the first takes 2 frames and the second 4.
    /// </summary>
    private static void Watch(GameDriver game, Shot.Snap snap, float[] moments)
    {
        float watched = 0f;
        foreach (float seconds in moments)
        {
            game.Wait(seconds - watched);
            watched = seconds;
            snap($"{seconds:0.00}");
        }
    }

    /// <summary>
    /// The gap counts from the first picture, not from the start: 0.3 and 0.4 snap at about 0.3 s
    /// and 0.7 s.
    /// </summary>
    private static void Film(GameDriver game, Shot.Snap snap, float first, float gap)
    {
        game.Wait(first);
        snap("early");
        game.Wait(gap);
        snap("late");
    }
}
