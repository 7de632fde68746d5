namespace Velmor.Brennick.Tests;

/// <summary>The base of tests that play the real game. Each test has a scenario of its own, and classes run side by side.</summary>
public abstract class ScenarioTest : IDisposable
{
    private protected Scenario Scenario { get; } = new();

    public void Dispose()
    {
        Scenario.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <inheritdoc cref="Scenario.Play"/>
    private protected void Play(Action<GameDriver> script) => Scenario.Play(script);
}
