namespace Velmor.Engine;

/// <summary>A switch or, with <see cref="IsExclusive"/>, one of a set of tabs.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    /// <summary>Turning this on turns its sibling toggles off, and a click never turns it off.</summary>
    public bool IsExclusive { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            bool changed = field != value;
            field = value;
            OnLook?.Active = value;
            OffLook?.Active = !value;
            if (value && IsExclusive)
                TurnSiblingsOff();
            if (changed)
                Changed?.Invoke(value);
        }
    }

    public override void OnClick()
    {
        if (Interactable && IsRunning)
            IsOn = IsExclusive || !IsOn;
    }

    private void TurnSiblingsOff()
    {
        foreach (SceneObject sibling in Owner?.Parent?.Children ?? [])
        {
            if (sibling != Owner)
                sibling.Get<Toggle>()?.IsOn = false;
        }
    }
}
