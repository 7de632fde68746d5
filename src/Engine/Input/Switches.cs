namespace Velmor.Engine;

/// <summary>A set of buttons or keys: which are held now, and which were in the last frame.</summary>
internal sealed class Switches
{
    private ulong m_Now;
    private ulong m_Before;

    public bool AnyChanged => m_Now != m_Before;

    public bool AnyHeld => m_Now != 0;

    public bool IsHeld(int index) => Has(m_Now, index);

    public bool WasPressed(int index) => Has(m_Now & ~m_Before, index);

    public bool WasReleased(int index) => Has(m_Before & ~m_Now, index);

    public bool HasChanged(int index) => Has(m_Now ^ m_Before, index);

    public void Set(int index, bool held) => m_Now = held ? m_Now | 1UL << index : m_Now & ~(1UL << index);

    public void ReleaseAll() => m_Now = 0;

    public void BeginFrame() => m_Before = m_Now;

    private static bool Has(ulong bits, int index) => (bits >> index & 1) != 0;
}
