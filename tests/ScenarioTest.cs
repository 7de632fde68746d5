namespace Velmor.Brennick.Tests;

/// <summary>The base of tests that play the real game. Each test has a scenario of its own, and classes run side by side.</summary>
public abstract class ScenarioTest : IDisposable
{
    protected const int Brennick = SiteId.Brennick;
    protected const int Oatenby = SiteId.Oatenby;
    protected const int Pippinford = SiteId.Pippinford;
    protected const int Larkmere = SiteId.Larkmere;
    protected const int TrainStation = SiteId.TrainStation;
    protected const int Harbour = SiteId.Harbour;
    protected const int Airport = SiteId.Airport;

    // The product, the vehicle and the road that a game starts with.
    protected const int Wheat = 1;
    protected const int Van = 1;
    protected const int Dirt = GameDriver.DirtRoadId;

    private protected Scenario Scenario { get; } = new();

    public void Dispose()
    {
        Scenario.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <inheritdoc cref="Scenario.Play"/>
    private protected void Play(Action<GameDriver> script) => Scenario.Play(script);
}
