namespace Velmor.Brennick;

/// <summary>An engine with its carriages in a straight line behind it.</summary>
public sealed class Train : Vehicle
{
    public const float BodyLength = 2.3f;

    // By serial id, so that a carriage whose show is still on its way can be called off too.
    private readonly List<int> m_BodyObjIds = [];
    private int m_BodyId;

    public int BodyCount { get; private set; }

    public void SetPart(int partId, int partCount)
    {
        (m_BodyId, BodyCount) = (partId, partCount);
        UpdateBody();
    }

    /// <summary>Shows the carriages anew. A type that the player has no record of changes nothing.</summary>
    public void UpdateBody()
    {
        if (ModelOf(m_BodyId) is not { } model)
            return;

        HideBodies();
        for (int i = 0; i < BodyCount; i++)
            m_BodyObjIds.Add(Show(model));
    }

    public override void DestroySelf()
    {
        HideBodies();
        base.DestroySelf();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        for (int i = 0; i < m_BodyObjIds.Count; i++)
            Place(m_BodyObjIds[i], (i + 1) * BodyLength);
    }

    private void HideBodies()
    {
        m_BodyObjIds.ForEach(static id => Loader?.HideEntity(id));
        m_BodyObjIds.Clear();
    }
}
