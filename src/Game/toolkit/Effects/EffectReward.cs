/*
 * Writes the earned value into the child texts and lifts the entity by a tween, whose completion
 * hides it through the entity manager.
 */
namespace Velmor.Brennick;

/// <summary>The amount that floats up from where something was earned.</summary>
public sealed class EffectReward : EntityBase
{
    private const float RiseHeight = 3.5f;
    private const float RiseSeconds = 1.2f;

    private List<Text> m_Texts = [];
    private Tween? m_Rise;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Texts = Owner.GetAllInChildren<Text>();
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Owner.Name = FormattableString.Invariant($"EffectReward [{Id}]");
        string amount = $"+{Utilities.Format.FormatFloatValue(((EffectRewardData)userData!).Value)}";
        foreach (Text text in m_Texts)
            text.Value = amount;

        // The target is relative to the place at show time, and OutBack rises slightly past it
        // before settling 3.5 units up.
        m_Rise = Owner.MoveLocallyTo(Owner.LocalPosition + Vector3.Up * RiseHeight, RiseSeconds)
            .WithEase(Ease.OutBack)
            .OnComplete(() => GameInstance.Entity.HideEntity(Id));
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        // On a hide before the rise is over, a tween left running would go on moving the object
        // and then ask to hide this id again.
        m_Rise?.Kill();
        base.OnHide(isShutdown, userData);
    }
}
