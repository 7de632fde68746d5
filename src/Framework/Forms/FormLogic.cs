/*
 * Holds the state that FormService and FormGroup set, and the callbacks they make: OnInit, OnOpen,
 * then depth, cover and pause changes from Restack, OnUpdate while open and not paused, and lastly
 * OnClose and OnRecycle. By default, opening, closing, pausing and resuming switch the owner's
 * Active, so an override must call the base to keep that.
 */
namespace Velmor.Framework;

/// <summary>The behaviour of a screen or dialog that the <see cref="FormService"/> opens, stacks and closes.</summary>
public abstract class FormLogic : Component
{
    public int SerialId { get; internal set; }

    public string AssetName { get; internal set; } = "";

    public bool IsOpen { get; internal set; }

    /// <summary>
    /// Set anew at each opening. Restack pauses the forms below one that has this set.
    /// </summary>
    internal bool PausesCovered { get; set; }

    internal bool IsCovered { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Once for each instance, before it first opens.</summary>
    public virtual void OnInit(object? userData)
    {
    }

    public virtual void OnRecycle()
    {
    }

    public virtual void OnOpen(object? userData) => Owner.Active = true;

    public virtual void OnClose(bool isShutdown, object? userData) => Owner.Active = false;

    public virtual void OnPause() => Owner.Active = false;

    public virtual void OnResume() => Owner.Active = true;

    public virtual void OnCover()
    {
    }

    public virtual void OnReveal()
    {
    }

    public virtual void OnRefocus(object? userData)
    {
    }

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    public virtual void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
    }
}
