using Microsoft.Extensions.Time.Testing;

namespace Velmor.Brennick.Tests;

/// <summary>
/// The base of tests that need a bare world. There is one current world, so they take turns. An error that the test
/// did not take with <see cref="TakeErrors"/> fails it.
/// </summary>
[Collection(nameof(WorldTest))]
public abstract class WorldTest : IDisposable
{
    protected const float FrameSeconds = 1f / 64f;

    private readonly List<string> m_Errors = [];

    protected WorldTest()
    {
        AssetFiles.Root = Repository.BuiltContent;
        World = new World(Time);
        Log.Written += OnLog;
    }

    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    protected World World { get; }

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= OnLog;
        GC.SuppressFinalize(this);
        Assert.True(m_Errors.Count == 0, string.Join('\n', m_Errors));
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Step(FrameSeconds);
        }
    }

    protected void StepSeconds(float seconds) => Step(Maths.Ceiling(seconds / FrameSeconds));

    protected string[] TakeErrors()
    {
        string[] errors = [.. m_Errors];
        m_Errors.Clear();
        return errors;
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            m_Errors.Add(entry.StackTrace ?? entry.Message);
    }
}
