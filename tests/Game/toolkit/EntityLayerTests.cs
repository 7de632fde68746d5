/*
 * Exercises entities from being shown until they are hidden, along with the widgets and the model
 * stage drawn for them. A show call returns an id at once, but the entity exists only after a
 * later frame, so tests step before they look it up. EntityLoader keeps track of what was shown
 * through it, while GameInstance.Entity knows the entities of all loaders. ShowMarker and
 * ShownMarker supply a simple effect to work with, the first before that frame and the second
 * after it.
 */
using static Velmor.Constant;

namespace Velmor.Brennick.Tests;

public sealed class EntityLayerTests : ScenarioTest
{
    [Fact]
    public void Each_loader_hears_of_and_hides_only_its_own_entities() => Play(game =>
    {
        (EntityLoader mine, EntityLoader theirs) = (EntityLoader.Create("mine"), EntityLoader.Create("theirs"));
        List<int> heard = [];
        int parent = ShowMarker(mine, entity => heard.Add(entity.Id));
        (int child, int foreignChild) = (ShowMarker(mine), ShowMarker(theirs));
        // An id is already out, but the entity is not there until the next frame.
        Assert.False(mine.HasEntity(parent));
        game.Step();
        // The loader showed two entities and the other loader one, yet the callback hears only of
        // the show it was given to.
        Assert.Equal([parent], heard);
        Assert.False(mine.HasEntity(foreignChild));

        GameInstance.Entity.AttachEntity(child, parent);
        GameInstance.Entity.AttachEntity(foreignChild, parent);
        // Has no effect, because the parent was not shown through this loader.
        theirs.HideEntity(parent);
        Assert.True(mine.HasEntity(parent));
        mine.HideEntity(parent);

        // Hiding the parent takes along the attached child of the same loader, but the child from
        // the other loader survives.
        Assert.Equal([false, false, true], new[] { parent, child, foreignChild }.Select(GameInstance.Entity.HasEntity));
        Assert.Empty(mine.GetAllEntities());
    });

    [Fact]
    public void Releasing_a_loader_calls_off_its_shows_and_leaves_no_listener() => Play(game =>
    {
        // Counted before the loader is created, so that whatever it subscribes shows up in the
        // comparison at the end.
        int listeners = GameInstance.Event.ListenerCount;
        var loader = EntityLoader.Create("mode");
        int shown = ShowMarker(loader);
        game.Step();
        // No frame runs between this show and the release, so it is still pending when the loader
        // goes.
        int pending = ShowMarker(loader, _ => Assert.Fail("This show was called off."));

        ReferencePool.Release(loader);
        game.Step();

        Assert.False(GameInstance.Entity.HasEntity(shown) || GameInstance.Entity.HasEntity(pending));
        Assert.Equal(listeners, GameInstance.Event.ListenerCount);
    });

    [Fact]
    public void A_show_that_cannot_be_made_never_calls_back() => Play(game =>
    {
        var loader = EntityLoader.Create("mode");
        Action<EntityBase> never = _ => Assert.Fail("Nothing was shown.");
        // An id of 0 means that the show was refused at once, here for the data id and below for
        // the negative entity id.
        Assert.Equal(0, loader.ShowLocalEntity<Effect>(EntityGroup.Effect, never, Data(EntityDataId.None)));
        Assert.Equal(0, loader.ShowServerEntity<Effect>(-5, EntityGroup.Effect, never, Data(EntityDataId.EffectSelected)));

        EffectData missing = Data(EntityDataId.EffectSelected);
        missing.AssetName = "Nowhere";
        int id = loader.ShowLocalEntity<Effect>(EntityGroup.Effect, never, missing);
        // An unknown asset is noticed only while loading: the call still returns an id, and the
        // single error comes with the next frame.
        Assert.Single(game.ExpectErrors(() => game.Step()));

        Assert.False(loader.HasEntity(id));
        // The name set above is gone, so a failed show clears its data as well; the object must
        // not be used afterwards.
        Assert.Null(missing.AssetName);
    });

    [Theory]
    [InlineData(EntityDataId.EffectSelected, 2f, 1.9f, 2.1f)]
    [InlineData(EntityDataId.EffectBuild, -1f, 0.4f, 1f)]
    [InlineData(EntityDataId.EffectFirework, -1f, 1.5f, 2.1f)]
    public void An_effect_hides_itself_and_plays_in_full_when_reused(
        int dataId, float duration, float stillThere, float gone) => Play(game =>
    {
        var loader = EntityLoader.Create("mode");
        // The second round would end too early if the effect kept its elapsed time from the first.
        for (int show = 0; show < 2; show++)
        {
            // A duration of 2 is kept as given; with -1 the effect ends by its own length, which
            // differs between the two rows that use it.
            EffectData data = EffectData.Create(dataId, Vector3.Zero, Quaternion.Identity, duration, originalFunction: true);
            int id = loader.ShowLocalEntity<Effect>(EntityGroup.Effect, null, data);
            game.Wait(stillThere);
            Assert.True(loader.HasEntity(id));
            game.Wait(gone - stillThere);
            Assert.False(loader.HasEntity(id));
        }
    });

    [Fact]
    public void A_reward_text_shows_its_short_amount_rises_and_goes() => Play(game =>
    {
        int id = GameInstance.Entity.GenerateSerialId();
        // Starts at height 1, so the 4.5 expected after 1.1 seconds is a rise of 3.5.
        var data = EffectRewardData.Create(EntityDataId.EffectRewardCoin, Vector3.Up, Quaternion.Identity, 1234);
        GameInstance.Entity.ShowEntity<EffectReward>(id, EntityGroup.Effect, 80, data);
        game.Wait(1.1f);

        SceneObject reward = GameInstance.Entity.GetEntity(id)!.Owner;
        Assert.Equal("+" + Utilities.Format.FormatFloatValue(1234), reward.GetInChildren<Text>()!.Shown);
        Assert.Equal(4.5f, reward.Position.Y, 0.1f);
        game.Wait(0.2f);
        Assert.False(GameInstance.Entity.HasEntity(id));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_countdown_keeps_over_its_entity_and_hides_itself_at_zero(bool attach) => Play(game =>
    {
        var loader = EntityLoader.Create("mode");
        EntityBase target = ShownMarker(game, loader);
        var data = EntityFollowerData.Create(EntityDataId.EffectCountDown, Vector3.Zero, target, Vector3.Up, attach: attach);
        int id = loader.ShowLocalEntity<EntityFollowerCountDown>(
            EntityGroup.Effect, entity => ((EntityFollowerCountDown)entity).StartCountDown(1f), data);
        game.Step();

        target.Owner.Position = new(5f, 0f, 6f);
        game.Wait(0.8f);
        // The target moved after the show, so the follower must track it: (5, 0, 6) plus one unit
        // up, whether attached or not.
        Assert.Equal(new(5f, 1f, 6f), loader.GetEntity(id)!.Owner.Position);
        game.Wait(0.4f);
        Assert.False(loader.HasEntity(id));
    });

    [Fact]
    public void Entity_widgets_stay_over_their_entity_then_go_back_to_the_pool() => Play(game =>
    {
        EntityBase target = ShownMarker(game, EntityLoader.Create("mode"));
        if (Camera.Main == null)
            SceneObject.Create("Camera").With(new Camera());

        // One unit is taken off because the widget floats that far above its entity; it should
        // then land on the screen point (300, 200).
        target.Owner.Position = Camera.Main!.ScreenToWorld(new(300f, 200f), 50f) - Vector3.Up;
        EntityUIAutoHideHp bar = GameInstance.EntityUI.ShowAutoHideHp(target, 1f, 0.5f)!;
        game.Wait(0.4f);
        Assert.Same(bar, GameInstance.EntityUI.ShowAutoHideHp(target, 1f, 0.2f));
        // The bar is still live, so the second call glides on from the 0.5 already reached and
        // does not jump back to its start value of 1.
        Assert.Equal(0.5f, bar.m_SliderBar.Value, 0.05f);
        Assert.InRange(Vector2.Distance(new(300f, 200f), bar.Owner.Position.XY), 0f, 0.5f);

        List<EntityBase> finished = [];
        EntityUICountDown countdown = GameInstance.EntityUI.ShowCountDown(target, 1f, finished.Add)!;
        game.Wait(1.3f);
        Assert.Equal([target], finished);
        Assert.False(bar.Owner.Active || countdown.Owner.Active);
        // The bar has been hidden since, so although the same object returns from the pool, it now
        // begins at the given 0.9.
        Assert.Same(bar, GameInstance.EntityUI.ShowAutoHideHp(target, 0.9f, 0.2f));
        Assert.Equal(0.9f, bar.m_SliderBar.Value, 0.1f);
    });

    [Fact]
    public void The_model_stage_shows_only_the_latest_model_and_lets_go_of_its_texture() => Play(game =>
    {
        ModelShowComponent stage = GameInstance.ModelShow;
        Camera? mapCamera = Camera.Main;
        RenderTarget? texture = Show("Effect/EffectArrow");
        // Clearing only the model keeps the texture, so a picture that already shows it need not
        // be given another.
        Assert.Same(texture, Show("Effect/EffectEnterArrow"));
        game.Step(2);

        SceneObject model = Assert.Single(stage.ModelRoot!.Children);
        Assert.Same(model, stage.GetModel("Effect/EffectEnterArrow"));
        Assert.All(model.SelfAndDescendants(), part => Assert.Equal(Layers.ShowModel, part.Layer));
        // The stage needs a view of its own, which must not replace the main camera of the map.
        Assert.Same(mapCamera, Camera.Main);

        stage.Hide(ModelShowComponent.ClearType.all);
        Assert.True(model.IsDestroyed);
        // Hiding with all gave up the texture too, so the next show has to make a new one.
        Assert.NotSame(texture, Show("Effect/EffectArrow"));

        RenderTarget? Show(string name) =>
            stage.ShowWithTexture(name, Vector3.Zero, Vector3.One, Quaternion.Identity, ModelShowComponent.ClearType.model);
    });

    /// <summary>
    /// Each show gets fresh data, since an entity that ends or fails clears what it was given.
    /// </summary>
    private static EffectData Data(int dataId) => EffectData.Create(dataId, Vector3.Zero, Quaternion.Identity);

    private static int ShowMarker(EntityLoader loader, Action<EntityBase>? shown = null) =>
        loader.ShowLocalEntity<Effect>(EntityGroup.Effect, shown, Data(EntityDataId.EffectSelected));

    private static EntityBase ShownMarker(Tools.GameDriver game, EntityLoader loader)
    {
        int id = ShowMarker(loader);
        game.Step();
        return loader.GetEntity(id)!;
    }
}
