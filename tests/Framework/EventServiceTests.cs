/*
 * Checks when and to whom the event service hands its records. Fire keeps a record for a later
 * frame, while FireNow delivers it before returning and leaves it back in its pool.
 */
namespace Velmor.Brennick.Tests;

public class EventServiceTests : FrameworkTest
{
    private readonly List<string> m_Heard = [];

    [Fact]
    public void Records_arrive_later_in_order_and_once_however_often_a_listener_subscribed()
    {
        Events.Subscribe<Note>(Hear);
        Events.Subscribe<Note>(Hear);

        Events.Fire(Note.Create("a"));
        Events.Fire(Note.Create("b"));
        Assert.Empty(m_Heard);
        // The second frame would bring out any repeated delivery.
        Step(2);

        Assert.Equal(["a", "b"], m_Heard);
    }

    [Fact]
    public void A_listener_dropped_during_a_delivery_does_not_hear_it()
    {
        // This listener runs first and drops the next one while the record is on its way.
        Events.Subscribe<Note>(_ => Events.Unsubscribe<Note>(Hear));
        Events.Subscribe<Note>(Hear);

        Events.FireNow(Note.Create("a"));

        Assert.Empty(m_Heard);
    }

    [Fact]
    public void A_throwing_listener_does_not_keep_the_record_from_the_next_or_from_its_pool()
    {
        Events.Subscribe<Note>(_ => throw new InvalidOperationException("broken"));
        Events.Subscribe<Note>(Hear);
        var note = Note.Create("a");

        Events.FireNow(note);

        Assert.Equal(["a"], m_Heard);
        Assert.Single(TakeErrors());
        // The service has already released the note, so a second release is refused.
        Assert.Throws<InvalidOperationException>(() => ReferencePool.Release(note));
    }

    private void Hear(Note note) => m_Heard.Add(note.Text);

    private sealed class Note : GameEventArgs
    {
        public string Text { get; private set; } = "";

        /// <summary>
        /// Clear empties a note's text, so each one taken from the pool has its text set anew.
        /// </summary>
        public static Note Create(string text)
        {
            var note = ReferencePool.Acquire<Note>();
            note.Text = text;
            return note;
        }

        public override void Clear() => Text = "";
    }
}
