/*
 * Brings a piece up in steps. OnShow attaches it to the entity whose id is in OnwerId, OnAttachTo
 * places it and starts a routine, and at the end of that frame the routine restarts the zoom tween
 * and raises the dust. TakePlace runs on attaching and again when the tween completes, so the
 * piece ends at the position and scale of its record.
 */
namespace Velmor.Brennick;

/// <summary>A decoration piece that a city gains as it levels. It pops up in a puff of dust.</summary>
public sealed class BuildingIndex : EntityBase
{
    private const float DustSeconds = 1f;

    private TweenPlayer? m_ShowAnim;

    public int BuildingIndexId => Data?.BuildingIndexId ?? 0;

    private BuildingIndexData? Data => m_EntityData as BuildingIndexData;

    public static void PlayShowEffect(SceneObject target) => GameController.Instance.EntityLoader.ShowEntityOriginally<Effect>(
        Constant.EntityGroup.Effect,
        EffectData.Create(Constant.EntityDataId.EffectDust, target.Position, Quaternion.Identity, DustSeconds, true));

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_ShowAnim = Owner.FindTween(ModelTween.Zoom);
        // Subscribed here and not in OnShow, so that showing the piece again does not add another
        // handler.
        m_ShowAnim?.Completed += OnShowAnimComplete;
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (Data is { } data)
            GameInstance.Entity.AttachEntity(Id, data.OnwerId);
    }

    public override void OnAttachTo(EntityLogic parentEntity, SceneObject parentTransform, object? userData)
    {
        base.OnAttachTo(parentEntity, parentTransform, userData);
        Owner.Name = $"BuildingIndex({BuildingIndexId})";
        TakePlace();
        StartRoutine(PlayShow());
    }

    public void PlayShowAnim() => m_ShowAnim?.Restart();

    private IEnumerator<Wait> PlayShow()
    {
        yield return Wait.EndOfFrame;
        PlayShowAnim();
        PlayShowEffect(Owner);
    }

    private void OnShowAnimComplete() => TakePlace();

    private void TakePlace()
    {
        // The recorded values are relative to a parent, so a tween that completes while there is
        // none moves nothing.
        if (Data is { } data && ParentEntity != null)
            (Owner.LocalPosition, Owner.LocalScale) = (data.LocalPostion, data.LocalScale);
    }
}
