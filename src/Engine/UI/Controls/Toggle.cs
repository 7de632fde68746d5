namespace Velmor.Engine;

/// <summary>A switch or, with <see cref="IsExclusive"/>, one of a set of tabs.</summary>
public sealed class Toggle : Control
{
    // Internal, so that a clone keeps it.
    internal bool m_IsOn;

    public event Action<bool>? Changed;

    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    /// <summary>Turning this on turns its sibling toggles off, and a click never turns it off.</summary>
    public bool IsExclusive { get; set; }

    public bool IsOn
    {
        get => m_IsOn;
        set => Switch(value, announce: true);
    }

    /// <summary>Switches without raising <see cref="Changed"/>, here or on its siblings.</summary>
    public void SetSilently(bool on) => Switch(on, announce: false);

    public override void OnClick()
    {
        if (Interactable && IsRunning && TakesClick())
            IsOn = IsExclusive || !IsOn;
    }

    private void Switch(bool on, bool announce)
    {
        bool changed = m_IsOn != on;
        m_IsOn = on;
        OnLook?.Active = on;
        OffLook?.Active = !on;
        if (on && IsExclusive)
            TurnSiblingsOff(announce);
        if (changed && announce)
            Changed?.Invoke(on);
    }

    private void TurnSiblingsOff(bool announce)
    {
        foreach (SceneObject sibling in Owner?.Parent?.Children ?? [])
        {
            if (sibling != Owner)
                sibling.Get<Toggle>()?.Switch(false, announce);
        }
    }
}
