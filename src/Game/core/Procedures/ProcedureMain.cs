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
    }

    public override void OnUpdate(StateMachine owner, float elapseSeconds, float realElapseSeconds)
    {
        if (!m_InitFinish && GameInstance.LoadingScreen.Visible && GameInstance.LoadingScreen.Hide())
        {
            GameInstance.MobileSDK.CheckEnterGame();
            m_InitFinish = true;
        }
    }
}
