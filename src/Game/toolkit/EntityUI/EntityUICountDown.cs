/*
 * Runs a countdown widget over an entity and, at its end, turns the item transparent so that the
 * group's next refresh recycles it.
 */
namespace Velmor;

/// <summary>A countdown on the screen over an entity.</summary>
public sealed class EntityUICountDown : EntityUIItemBase
{
    internal UICountDownBase m_CountDownUI = null!;

    public Action<EntityBase>? FinishListener { get; set; }

    public void Init(EntityBase? owner, float seconds)
    {
        if (owner == null)
            return;

        ShowOver(owner);
        m_CountDownUI.Init();
        m_CountDownUI.FinishListener = OnFinished;
        m_CountDownUI.Run(seconds);
    }

    public override void Reset()
    {
        base.Reset();
        m_CountDownUI.SetValue(1f);
    }

    private void OnFinished()
    {
        // Hidden before the listener is called, so a listener that starts a new countdown over the
        // same entity leaves it visible.
        Group.Alpha = 0f;
        if (OwnerEntity != null)
            FinishListener?.Invoke(OwnerEntity);
    }
}
