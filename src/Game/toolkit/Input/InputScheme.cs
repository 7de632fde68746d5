namespace Velmor;

/// <summary>A way of driving something from input. An <see cref="InputSchemeSwitcher"/> keeps one enabled at a time.</summary>
public abstract class InputScheme : Component
{
    /// <summary>Whether this scheme wants to take over now.</summary>
    public abstract bool shouldActivate { get; }

    /// <summary>Whether this is the scheme to start with.</summary>
    public abstract bool isDefault { get; }

    public virtual void Activate(InputScheme? previousScheme) => Enabled = true;

    public virtual void Deactivate(InputScheme? nextScheme) => Enabled = false;
}
