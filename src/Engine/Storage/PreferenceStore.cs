using System.Globalization;

namespace Velmor.Engine;

/// <summary>
/// Saved values by key. Changes are made in memory; the program calls <see cref="BetweenFrames"/>, which is the only
/// moment a copy is taken for writing, so that a payment and what it bought are never split.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan s_WriteDelay = TimeSpan.FromSeconds(1);

    private readonly PreferenceFile m_File;
    private readonly TimeProvider m_Time;
    private readonly Dictionary<string, object> m_Values;
    private readonly HashSet<string> m_ReportedKeys = [];
    private Task? m_Write;
    private long? m_ChangedAt;
    private bool m_IsFlushDue;
    private bool m_HasReportedFailure;
    private bool m_IsAbandoned;
    private string? m_KeepCopyAs;

    /// <exception cref="IOException">The folder cannot be written, or another copy of the program has it.</exception>
    public PreferenceStore(string folder, TimeProvider time)
    {
        m_Time = time;
        m_File = new PreferenceFile(folder);
        m_Values = m_File.Read(Notices.Enqueue);
    }

    /// <summary>What the player should be told, for whoever can tell them.</summary>
    public Queue<StoreNotice> Notices { get; } = [];

    public IReadOnlyCollection<string> Keys => m_Values.Keys;

    /// <summary>
    /// Where to note, with the wall-clock time, each first change after a copy ("change"), each copy taken for writing
    /// ("copy") and each write that has taken its place ("saved"), so that someone watching from outside can tell how
    /// much play a kill at any moment would lose.
    /// </summary>
    public TextWriter? Trace { get; set; }

    /// <summary>While set, nothing is written, not even by <see cref="WriteNow"/>: for changes that the run may yet abandon.</summary>
    public bool IsHeldBack { get; set; }

    public bool Has(string key) => m_Values.ContainsKey(key);

    public bool GetBool(string key, bool fallback = false) => m_Values.GetValueOrDefault(key) as bool? ?? Fallback(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        m_Values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : Fallback(key, fallback);

    public float GetFloat(string key, float fallback = 0f) =>
        m_Values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : Fallback(key, fallback);

    public string? GetString(string key, string? fallback = null) => m_Values.GetValueOrDefault(key) as string ?? Fallback(key, fallback);

    public void Set(string key, bool value) => Store(key, value);

    public void Set(string key, int value) => Store(key, (double)value);

    // By way of its text, so that 0.3 is saved as 0.3.
    public void Set(string key, float value) =>
        Store(key, float.IsFinite(value) ? double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) : 0d);

    public void Set(string key, string value) => Store(key, value);

    public void Remove(string key)
    {
        if (m_Values.Remove(key))
            MarkChanged();
    }

    public void RemoveAll()
    {
        m_Values.Clear();
        MarkChanged();
    }

    /// <summary>
    /// As <see cref="RemoveAll"/>, but the file as it stands is first kept beside it, in a copy whose name ends in
    /// <paramref name="why"/> and a number. That happens with the next write, so that a run that goes no further leaves
    /// the folder as it was.
    /// </summary>
    public void RemoveAllKeepingCopy(string why)
    {
        m_KeepCopyAs = why;
        RemoveAll();
    }

    /// <summary>Notes, once for each key, that its value could not be read and its default is used.</summary>
    public void ReportDamaged(string key)
    {
        if (m_ReportedKeys.Add(key))
            Log.Warning($"The saved value of \"{key}\" is damaged; its default is used.");
    }

    /// <summary>Asks for the changes to be written as soon as this frame is over.</summary>
    public void Flush() => m_IsFlushDue = true;

    /// <summary>Writes nothing more, for a run that has gone wrong.</summary>
    public void Abandon() => m_IsAbandoned = true;

    /// <summary>Starts a write in the background when one is due.</summary>
    public void BetweenFrames()
    {
        if (IsHeldBack || m_Write is { IsCompleted: false })
            return;

        FinishWrite();
        if (m_ChangedAt is { } changedAt && (m_IsFlushDue || m_Time.GetElapsedTime(changedAt) >= s_WriteDelay))
            BeginWrite();

        m_IsFlushDue = false;
    }

    /// <summary>Waits for a write that has begun, as the time between two frames lets a disk that is not stalled finish it.</summary>
    public void WaitForWrite() => FinishWrite();

    /// <summary>Writes every change and waits for it. False when the write failed.</summary>
    public bool WriteNow()
    {
        FinishWrite();
        if (m_ChangedAt != null && !IsHeldBack)
            BeginWrite();

        return FinishWrite();
    }

    /// <summary>Gives the folder back without writing anything new.</summary>
    public void Dispose()
    {
        FinishWrite();
        m_File.Dispose();
    }

    private T Fallback<T>(string key, T fallback)
    {
        if (m_Values.ContainsKey(key))
            ReportDamaged(key);

        return fallback;
    }

    private void Store(string key, object value)
    {
        if (value.Equals(m_Values.GetValueOrDefault(key)))
            return;

        m_Values[key] = value;
        MarkChanged();
    }

    private void MarkChanged()
    {
        if (m_ChangedAt != null)
            return;

        m_ChangedAt = m_Time.GetTimestamp();
        Note("change");
    }

    private void Note(string what) =>
        Trace?.WriteLine($"{what} {TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture)}");

    private void BeginWrite()
    {
        m_ChangedAt = null;
        if (m_IsAbandoned)
            return;

        if (m_KeepCopyAs is { } why && !TryKeepCopy(why))
        {
            MarkChanged();
            return;
        }

        KeyValuePair<string, object>[] copy = [.. m_Values];
        Note("copy");
        m_Write = Task.Run(() => m_File.Write(copy));
    }

    // The old save is overwritten only once it has been kept.
    private bool TryKeepCopy(string why)
    {
        try
        {
            if (m_File.KeepCopy(why) is { } copy)
                Log.Warning($"The save as it was has been kept as {Path.GetFileName(copy)}.");

            m_KeepCopyAs = null;
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            if (!m_HasReportedFailure)
                Log.Warning($"The save as it was could not be kept, and nothing is written until it is: {problem.Message}");

            m_HasReportedFailure = true;
            return false;
        }
    }

    private bool FinishWrite()
    {
        (Task? write, m_Write) = (m_Write, null);
        if (write == null)
            return true;

        try
        {
            write.GetAwaiter().GetResult();
            Note("saved");
            m_HasReportedFailure = false;
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            if (!m_HasReportedFailure)
            {
                Log.Warning($"The save could not be written and will be tried again: {problem.Message}");
                Notices.Enqueue(StoreNotice.WriteFailed);
            }

            m_HasReportedFailure = true;
            MarkChanged();
            return false;
        }
    }
}
