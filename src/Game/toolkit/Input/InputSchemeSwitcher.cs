/*
 * Starts with every scheme switched off, then enables the default one. Each frame the first
 * disabled scheme that asks takes over, in the order the owner lists them.
 */
namespace Velmor;

/// <summary>Keeps one of its object's schemes enabled, and hands over to another as soon as that one asks.</summary>
public sealed class InputSchemeSwitcher : Component
{
    internal InputScheme? m_DefaultScheme;

    private InputScheme[] m_InputSchemes = [];
    private InputScheme? m_CurrentScheme;

    protected override void OnCreated()
    {
        m_InputSchemes = [.. Owner.GetAll<InputScheme>()];
        foreach (InputScheme scheme in m_InputSchemes)
        {
            // Gives all schemes the same disabled start, with null because no successor is known
            // yet.
            scheme.Deactivate(null);
            if (scheme.isDefault)
                m_DefaultScheme = scheme;
        }

        if (m_DefaultScheme == null)
            Log.Error("[InputSchemeSwitcher] Default scheme not set.");
        else
            SwitchTo(m_DefaultScheme);
    }

    protected override void OnFrame()
    {
        if (Array.Find(m_InputSchemes, static scheme => !scheme.Enabled && scheme.shouldActivate) is { } asking)
            SwitchTo(asking);
    }

    private void SwitchTo(InputScheme next)
    {
        // The old scheme is switched off before the new one starts, and each is told of the other.
        // On the first switch there is no old scheme, so the new one receives null.
        m_CurrentScheme?.Deactivate(next);
        next.Activate(m_CurrentScheme);
        m_CurrentScheme = next;
    }
}
