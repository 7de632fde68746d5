/*
 * Checks what SceneObject.Clone copies, shares and leaves out. References held in fields, arrays,
 * lists and authored parts are turned to the copies when they point into the cloned branch, and
 * kept as they are when they point outside it. State gathered while running and event listeners
 * stay behind, while layout and switches come along. Wired holds one reference of each kind for
 * these tests.
 */
namespace Velmor.Brennick.Tests;

public class CloningTests : WorldTest
{
    [Fact]
    public void References_into_the_branch_point_at_the_copies_and_others_are_shared()
    {
        // Never added to the template, so the copy's array must hold this very object.
        var outsider = new SceneObject("Outsider");
        var label = new SceneObject("Label");
        var template = new SceneObject("Row").With(label).With(new Wired
        {
            m_Child = label,
            m_Array = [label, outsider],
            List = [label.Rect],
            Part = new() { Label = label },
        });

        var copy = template.Clone().Require<Wired>();

        SceneObject copiedLabel = copy.Owner.Children[0];
        Assert.Same(copiedLabel, copy.m_Child);
        Assert.Equal([copiedLabel, outsider], copy.m_Array);
        Assert.Equal([copiedLabel.Rect], copy.List);
        Assert.Same(copiedLabel, copy.Part!.Label);
        // Fails if the copy shared the part with its template, since turning the label would then
        // change both.
        Assert.Same(label, template.Require<Wired>().Part!.Label);
        // OnCreated has already run on the copy, so its references must be in place before that
        // call.
        Assert.True(copy.WasWiredWhenCreated);
    }

    [Fact]
    public void A_copy_of_a_live_object_starts_without_its_state_and_listeners()
    {
        var original = SceneObject.Create("Row").Add<Wired>();
        int heard = 0;
        original.Counted += () => heard++;
        original.Count();

        var copy = original.Owner.Clone().Require<Wired>();

        // Counting starts again from nothing: a count carried over would give 2 here, and a
        // listener carried over would make heard 2 below.
        Assert.Equal(1, copy.Count());
        Assert.Equal(1, heard);
    }

    [Fact]
    public void A_copy_keeps_anchors_and_switches()
    {
        var child = new SceneObject("Child") { Active = false }.With(new Wired { Enabled = false });
        var template = new SceneObject("Panel").With(child);
        template.Rect.Size = new(100, 60);
        child.Rect.Stretch(left: 10);

        SceneObject copy = template.Clone().Children[0];

        Assert.Equal((child.Rect.Local, child.LocalPosition), (copy.Rect.Local, copy.LocalPosition));
        // One assertion for two switches: it fails if either the object or its component came back
        // on.
        Assert.False(copy.Active || copy.Require<Wired>().Enabled);
    }

    private sealed class Widgets : IAuthoredPart
    {
        public SceneObject? Label { get; set; }
    }

    private sealed class Wired : Component
    {
        internal SceneObject? m_Child;
        internal SceneObject[] m_Array = [];

        private int m_Count;

        public event Action? Counted;

        public List<UiRect> List { get; set; } = [];

        public Widgets? Part { get; set; }

        public bool WasWiredWhenCreated { get; private set; }

        public int Count()
        {
            Counted?.Invoke();
            return ++m_Count;
        }

        protected override void OnCreated() => WasWiredWhenCreated = m_Child != null;
    }
}
