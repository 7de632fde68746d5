/*
 * Finds the progress bar once in OnInit, readies it on each show and hides it before the base
 * hides the entity; callers reach the bar through SliderUI.
 */
namespace Velmor;

/// <summary>A progress bar over something that is being worked on.</summary>
public sealed class EntityFollowerProgress : EntityFollowerBase
{
    public UIProgressBar SliderUI { get; private set; } = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        SliderUI = Owner.Require<UIProgressBar>();
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        SliderUI.Init();
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        SliderUI.Hide();
        base.OnHide(isShutdown, userData);
    }
}
