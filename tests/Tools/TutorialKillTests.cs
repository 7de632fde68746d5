namespace Velmor.Brennick.Tests;

/// <summary>
/// A short run of the soak's kill at every wait of the tutorial. It takes long enough to have a class of its own, which
/// plays beside <see cref="RoughHandlingTests"/>.
/// </summary>
[StartFirst]
public class TutorialKillTests
{
    [Fact]
    public void The_tutorial_goes_on_after_a_kill() => TutorialTrial.Run(screen: new(720, 1280), stepsOn: 1, every: 11);
}
