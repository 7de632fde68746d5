/*
 * Passes entering, updating and leaving on to GameController. It also takes down the loading
 * screen once the controller is ready, and tells MobileSDK of it once per entry.
 */
namespace Velmor.Brennick;

/// <summary>The game itself: it hands every frame to the game controller.</summary>
public sealed class ProcedureMain : ProcedureBase
{
    private bool m_InitFinish;

    public override bool UseNativeDialog => false;

    public override void OnEnter(StateMachine owner)
    {
        base.OnEnter(owner);
        m_InitFinish = false;
        GameController.Instance.OnEnter();
    }

    public override void OnUpdate(StateMachine owner, float elapseSeconds, float realElapseSeconds)
    {
        // Hide is called only when the controller is ready and the screen is visible. While it
        // returns false, the next frame tries again.
        if (!m_InitFinish && GameController.Instance.Ready() && GameInstance.LoadingScreen.Visible && GameInstance.LoadingScreen.Hide())
        {
            GameInstance.MobileSDK.CheckEnterGame();
            m_InitFinish = true;
        }

        GameController.Instance.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    public override void OnLeave(StateMachine owner, bool isShutdown)
    {
        GameController.Instance.OnLeave(isShutdown);
        base.OnLeave(owner, isShutdown);
    }
}
