using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Velmor.Brennick.Content;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Plays one run of the game without a window. A frame that logs an error fails, unless <see cref="ExpectErrors"/> is
/// watching. All seconds here are real ones, on the scenario's manual clock.
/// </summary>
internal sealed partial class GameDriver : IDisposable
{
    private const float DefaultTimeoutSeconds = 10f;

    private readonly List<string> m_Errors = [];
    private bool m_ExpectsErrors;
    private bool m_IsClosed;

    public GameDriver(Scenario scenario)
    {
        Time = scenario.Time;
        AssetFiles.Root = scenario.AssetRoot;
        Log.Written += OnLog;
        var world = new World(Time, scenario.Seed) { ScreenSize = scenario.ScreenSize };
        Run = new GameRun(world, scenario.DataFolder, scenario.SystemLanguage);
        Host = new DesktopHost(Run, scenario.DataFolder);
        Host.Called += (method, args) => HostCalls.Add((method, args));
        World.Ui.Font = new FontLibrary();
        foreach ((string key, object value) in scenario.Preset)
            Preset(key, value);

        Service.Get<SoundService>().Played += asset => Sounds.Add(Path.GetFileNameWithoutExtension(asset));
    }

    /// <summary>Raised after every frame, for whatever must hold throughout.</summary>
    public event Action? Stepped;

    public GameRun Run { get; }

    public DesktopHost Host { get; }

    /// <summary>The calls that the game has made to its host so far.</summary>
    public List<(string Method, object[] Args)> HostCalls { get; } = [];

    public World World => Run.World;

    /// <summary>Advancing it between frames is the computer sleeping.</summary>
    public FakeTimeProvider Time { get; }

    public float FrameSeconds { get; set; } = 1f / 32f;

    public List<string> Warnings { get; } = [];

    /// <summary>The names of the sounds and music asked for so far.</summary>
    public List<string> Sounds { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (m_IsClosed || Run.IsOver)
                throw new ScenarioException($"The game has ended. {Run.Failure}");

            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Host.Step(FrameSeconds);

            // A frame here takes no real time, where a real one gives the disk ample time for a write.
            Run.Store.WaitForWrite();
            FailOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    public void WaitUntil(
        Func<bool> condition,
        float timeoutSeconds = DefaultTimeoutSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (TryStepUntil(condition, timeoutSeconds))
            return;

        string forms = string.Join(", ", Service.Get<FormService>().OpenForms.Select(form => form.Owner.Name));
        throw new ScenarioException($"After {timeoutSeconds} s, still waiting for: {what}. Open forms: [{forms}].");
    }

    /// <summary>Steps until a condition holds, and says whether it came to that in time.</summary>
    public bool TryStepUntil(Func<bool> condition, float timeoutSeconds)
    {
        for (int left = FramesIn(timeoutSeconds); !condition(); left--)
        {
            if (left <= 0)
                return false;

            Step();
        }

        return true;
    }

    public void WaitUntilLoaded() => WaitUntil(() => DesktopHost.IsPlayable, what: "the loading screen to go");

    /// <summary>Runs steps that are meant to log errors, and returns those.</summary>
    public string[] ExpectErrors(Action steps)
    {
        FailOnErrors();
        m_ExpectsErrors = true;
        steps();
        m_ExpectsErrors = false;
        string[] errors = [.. m_Errors];
        m_Errors.Clear();
        return errors;
    }

    /// <summary>Ends the run as closing the window does. A script that simply returns gets this.</summary>
    public void Close()
    {
        if (!m_IsClosed && !Host.Shutdown())
            throw new ScenarioException("The save could not be written.");

        m_IsClosed = true;
        FailOnErrors();
    }

    /// <summary>Ends the run as a power cut does: only what has been written so far is kept.</summary>
    public void Crash() => m_IsClosed = true;

    public void Dispose()
    {
        Run.Dispose();
        Log.Written -= OnLog;
    }

    private int FramesIn(float seconds) => Maths.Ceiling(seconds / FrameSeconds);

    private void Preset(string key, object value)
    {
        switch (value)
        {
            case bool flag:
                Run.Store.Set(key, flag);
                break;
            case int number:
                Run.Store.Set(key, number);
                break;
            case float number:
                Run.Store.Set(key, number);
                break;
            default:
                Run.Store.Set(key, (string)value);
                break;
        }
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            m_Errors.Add($"{entry.Message}\n{entry.StackTrace}".TrimEnd());
        else if (entry.Level == LogLevel.Warning)
            Warnings.Add(entry.Message);
    }

    private void FailOnErrors()
    {
        if (m_Errors.Count > 0 && !m_ExpectsErrors)
            throw new ScenarioException($"The game logged an error on frame {Clock.Frame}:\n{string.Join('\n', m_Errors)}");
    }
}
