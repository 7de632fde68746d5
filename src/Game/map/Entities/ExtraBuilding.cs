namespace Velmor.Brennick;

/// <summary>A landmark or a car park that stands on a site's look.</summary>
public sealed class ExtraBuilding : EntityBase
{
    private TweenPlayer? m_Zoom;
    private Action? m_ZoomEnded;

    private ExtraBuildingData? Data => m_EntityData as ExtraBuildingData;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Zoom = Owner.FindTween(ModelTween.Zoom);
        m_Zoom?.Completed += () => m_ZoomEnded?.Invoke();
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_ZoomEnded = null;
        Owner.Name = $"ExtraBuildingData({Id})";
        if (Data is { } data)
            GameInstance.Entity.AttachEntity(Id, data.OnwerId);
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        m_ZoomEnded = null;
        base.OnHide(isShutdown, userData);
    }

    public override void OnAttachTo(EntityLogic parentEntity, SceneObject parentTransform, object? userData)
    {
        base.OnAttachTo(parentEntity, parentTransform, userData);

        // The site may be in the middle of a bounce, which must not stay in this model's own scale.
        if (Data is { } data)
            (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (data.LocalPostion, data.Rotation, data.Scale);
    }

    /// <summary>Pops the model up. One that has no such tween is done at once.</summary>
    public void PlayZoom(Action? ended = null)
    {
        m_ZoomEnded = ended;
        if (m_Zoom != null)
            m_Zoom.Restart();
        else
            ended?.Invoke();
    }
}
