using Velmor.Brennick.Content;

namespace Velmor.Brennick.Desktop;

/// <summary>Steps the loading game on another thread, and hands it back between two frames when it is disposed.</summary>
internal sealed class HeadStart : IDisposable
{
    private readonly Task m_Steps;
    private volatile bool m_IsOver;

    public HeadStart(GameRun run) => m_Steps = Task.Run(() =>
    {
        // The world alone, so that nothing is saved by a program that then finds no display.
        while (!m_IsOver && !run.IsOver && GameController.HomeOrNone is not { Ready: true })
            run.World.Step(0f);
    });

    public void Dispose()
    {
        m_IsOver = true;
        m_Steps.GetAwaiter().GetResult();
    }
}
