namespace Velmor.Brennick.Content;

/// <summary>Banks of cloud that drift apart and thin out as they fade, and are gone at 0.</summary>
internal sealed class CloudCover : Component, IFadeable
{
    private const float Drift = 12f;
    private const float Rise = 4f;

    internal readonly List<MeshView> m_Banks = [];
    internal UiGroup m_Sign = null!;
    internal Material m_Solid = Material.Solid;

    public float Alpha
    {
        get;
        set
        {
            field = value;
            m_Sign.Alpha = Maths.Fraction(0.8f, 1f, value);
            foreach (MeshView bank in m_Banks)
            {
                bank.Owner.LocalPosition = (bank.Mesh!.Bounds.Center.XZ.Normalized * Drift).OnGround(Rise) * (1f - value);
                (bank.Alpha, bank.Material, bank.IsStatic) = (value, value < 1f ? Material.Marker : m_Solid, value == 1f);
            }

            Owner.Active = value > 0f;
        }
    } = 1f;
}
