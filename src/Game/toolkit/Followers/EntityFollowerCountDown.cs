/*
 * Drives a countdown widget on a follower: OnInit finds it once, each show readies it,
 * StartCountDown runs it and OnHide cancels it. When the time is up, OnFinished decides what
 * becomes of the follower.
 */
namespace Velmor;

/// <summary>A countdown over something that is busy.</summary>
public sealed class EntityFollowerCountDown : EntityFollowerBase
{
    private UICountDownBase? m_CountDownUI;

    /// <summary>Hears of the end. Without a listener the follower hides itself.</summary>
    public Action<EntityFollowerCountDown>? FinishListener { get; private set; }

    /// <summary>
    /// Call it after the show, since OnShow readies the widget anew and OnHide drops the listener.
    /// Without a widget nothing runs and OnFinished is not reached.
    /// </summary>
    public void StartCountDown(float seconds, Action<EntityFollowerCountDown>? callback = null)
    {
        FinishListener = callback;
        m_CountDownUI?.FinishListener = OnFinished;
        m_CountDownUI?.Run(seconds);
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CountDownUI = Owner.Get<UICountDownBase>();
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_CountDownUI?.Init();
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        m_CountDownUI?.Cancel();
        FinishListener = null;
        base.OnHide(isShutdown, userData);
    }

    private void OnFinished()
    {
        // A listener takes over the hiding too: the follower stays on show until something hides
        // it.
        if (FinishListener != null)
            FinishListener(this);
        else
            GameInstance.Entity.HideEntity(this);
    }
}
