/*
 * Keeps one channel of listeners for each record type. Fire queues a record until OnFrame drains
 * the queue, while FireNow delivers it inside the caller; both end in FireNow, which gives the
 * record back to the pool.
 */
namespace Velmor.Framework;

/// <summary>Carries event records to the listeners of their type.</summary>
public sealed class EventService : Service
{
    private readonly Dictionary<Type, IChannel> m_Channels = [];
    private readonly Queue<GameEventArgs> m_Queue = [];

    private interface IChannel
    {
        int Count { get; }

        void Deliver(GameEventArgs record);
    }

    public override int FrameOrder => base.FrameOrder - 1;

    public int ListenerCount => m_Channels.Values.Sum(channel => channel.Count);

    public void Subscribe<T>(Action<T> listener)
        where T : GameEventArgs => ChannelOf<T>().Add(listener);

    public void Unsubscribe<T>(Action<T> listener)
        where T : GameEventArgs => ChannelOf<T>().Remove(listener);

    /// <summary>Queues a record for the service's next turn, so that listeners never run inside the code that fired it.</summary>
    public void Fire(GameEventArgs record) => m_Queue.Enqueue(record);

    /// <summary>
    /// The channel is found by the record's exact type, so a listener for a base type hears
    /// nothing. The record is released even with no listeners, and the caller must not use it
    /// afterwards.
    /// </summary>
    public void FireNow(GameEventArgs record)
    {
        m_Channels.GetValueOrDefault(record.GetType())?.Deliver(record);
        ReferencePool.Release(record);
    }

    protected override void OnFrame()
    {
        // A record that a listener fires during this loop is delivered in the same turn.
        while (m_Queue.TryDequeue(out GameEventArgs? record))
            FireNow(record);
    }

    private Channel<T> ChannelOf<T>()
        where T : GameEventArgs =>
            (Channel<T>)(m_Channels.GetValueOrDefault(typeof(T)) ?? (m_Channels[typeof(T)] = new Channel<T>()));

    private sealed class Channel<T> : IChannel
        where T : GameEventArgs
    {
        // Replaced on every change, so that a delivery can walk the listeners it began with.
        private Action<T>[] m_Listeners = [];

        public int Count => m_Listeners.Length;

        /// <summary>
        /// Filters out an equal listener first, so subscribing twice leaves one entry, now last.
        /// </summary>
        public void Add(Action<T> listener) => m_Listeners = [.. m_Listeners.Where(other => other != listener), listener];

        public void Remove(Action<T> listener) => m_Listeners = [.. m_Listeners.Where(other => other != listener)];

        public void Deliver(GameEventArgs record)
        {
            Action<T>[] listeners = m_Listeners;
            foreach (Action<T> listener in listeners)
            {
                try
                {
                    // An unchanged array needs no search. Otherwise a listener removed meanwhile
                    // is skipped: if A removes B from A, B, C, only C still follows. One added
                    // meanwhile waits for the next record.
                    if (listeners == m_Listeners || m_Listeners.Contains(listener))
                        listener((T)record);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, listener.Target);
                }
            }
        }
    }
}
