namespace Velmor;

/// <summary>The base of everything shown in the world: it stands where its show data says and returns that data on hiding.</summary>
public abstract class EntityBase : EntityLogic
{
    private string m_AssetName = "";

    /// <summary>The data of the current show.</summary>
    public EntityData? m_EntityData { get; private set; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_AssetName = Owner.Name;
    }

    public override void OnShow(object? userData)
    {
        // Placed first, so that what wakes with the object does not start where it was last hidden.
        m_EntityData = userData as EntityData;
        if (m_EntityData is { } data)
        {
            Owner.Name = FormattableString.Invariant($"[{m_AssetName}({Id})]");
            Owner.LocalPosition = data.Position;
            if (!data.UseNativeRoation)
                Owner.LocalRotation = data.Rotation;
            if (!data.UseNativeScale)
                Owner.LocalScale = data.Scale;
        }

        base.OnShow(userData);
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        if (m_EntityData != null)
            ReferencePool.Release(m_EntityData);

        m_EntityData = null;
    }
}
