/*
 * Takes entities through showing, hiding, reuse and attachment. The constructor starts the service
 * with one group, Cars, and a Truck template, and notes each announcement in m_Announced. Ask only
 * requests an entity, while Show also steps the frame in which it arrives.
 */
namespace Velmor.Brennick.Tests;

public class EntityServiceTests : FrameworkTest
{
    private readonly EntityService m_Entities;
    /// <summary>
    /// Shown is false when the announcement carries no entity, which is how a failed load arrives.
    /// </summary>
    private readonly List<(int Id, bool Shown)> m_Announced = [];

    public EntityServiceTests()
    {
        m_Entities = Start<EntityService>();
        SceneObject.Create("Cars", m_Entities.Owner);
        Resources.Templates.Add("Truck", () => new SceneObject().With(new SceneObject("Bed")));
        Events.Subscribe<ShowEntityEventArgs>(shown => m_Announced.Add((shown.EntityId, shown.Entity != null)));
    }

    [Fact]
    public void An_entity_appears_on_a_later_frame_unless_it_was_hidden_meanwhile()
    {
        Ask(1);
        Ask(2);
        Assert.Empty(m_Announced);

        m_Entities.HideEntity(1);
        Step();

        // Entity 1 was hidden before it loaded and is not announced at all.
        Assert.Equal([(2, true)], m_Announced);
        // An id in use cannot be asked for again.
        Assert.Throws<FrameworkException>(() => Ask(2));
    }

    [Fact]
    public void A_missing_template_is_announced_as_a_failure()
    {
        m_Entities.ShowEntity(1, typeof(Truck), "Nothing", "Cars", null);
        Step();

        Assert.Equal([(1, false)], m_Announced);
        // Taking the logged error also keeps the base class from failing the test at the end.
        Assert.Contains("Nothing", Assert.Single(TakeErrors()));
        Assert.False(m_Entities.IsLoadingEntity(1));
    }

    [Fact]
    public void A_hidden_entity_rests_and_is_used_again_without_a_second_init()
    {
        Truck truck = Show(1);
        m_Entities.HideEntity(1);
        Step(5);

        Assert.Same(truck, Show(2));
        // One update came in the frame of each Show and none in the five frames at rest.
        Assert.Equal((2, 1, 2, true), (truck.Id, truck.Inits, truck.Updates, truck.Owner.Active));
    }

    [Fact]
    public void A_hidden_entity_that_has_been_destroyed_is_not_used_again()
    {
        Truck truck = Show(1);
        m_Entities.HideEntity(1);
        truck.Owner.DestroyNow();

        Assert.True(Show(2).IsRunning);
    }

    [Fact]
    public void An_entity_that_hides_itself_in_its_update_costs_the_next_no_frame()
    {
        (Truck first, Truck second) = (Show(1), Show(2));
        first.DuringUpdate = () => m_Entities.HideEntity(1);

        Step(2);

        // Before these two frames the first had 2 updates and the second 1. The first gets its
        // third and hides, and the second must still get both frames to reach 3.
        Assert.Equal((3, 3), (first.Updates, second.Updates));
    }

    [Fact]
    public void Hiding_an_entity_hides_what_hangs_on_it_and_returns_that_to_its_group()
    {
        (Truck carrier, Truck load) = (Show(1), Show(2));
        Assert.True(m_Entities.AttachEntity(2, 1, "Bed"));
        Assert.Same(carrier.Owner.Find("Bed"), load.Owner.Parent);

        m_Entities.HideEntity(1);

        Assert.Empty(m_Entities.Entities);
        // Hiding the carrier has also undone the attachment, so the load no longer hangs on its
        // Bed.
        Assert.Equal(("Cars", null), (load.Owner.Parent!.Name, load.ParentEntity));
    }

    private void Ask(int id) => m_Entities.ShowEntity(id, typeof(Truck), "Truck", "Cars", null);

    private Truck Show(int id)
    {
        Ask(id);
        Step();
        return (Truck)m_Entities.GetEntity(id)!;
    }

    private sealed class Truck : EntityLogic
    {
        public int Inits { get; private set; }

        public int Updates { get; private set; }

        public Action? DuringUpdate { get; set; }

        public override void OnInit(object? userData) => Inits++;

        public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
            Updates++;
            DuringUpdate?.Invoke();
        }
    }
}
