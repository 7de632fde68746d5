namespace Velmor.Brennick;

/// <summary>The look of a placed object. A road's model holds one child for each shape, and shows one of them.</summary>
public sealed class BuildingObj : EntityBase
{
    private SceneObject? m_DefaultVisibleRoot;

    public BuildingData? EntityData => m_EntityData as BuildingData;

    /// <summary>The whole model, or the child that has been chosen.</summary>
    public SceneObject? VisibleRoot { get; private set; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_DefaultVisibleRoot = Owner.Children.FirstOrDefault(child => child.Active) ?? Owner.Children.FirstOrDefault();
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        VisibleRoot = Owner;
    }

    /// <summary>Shows only the child of a name or, when there is none, the one that the model starts with.</summary>
    public void SetVisibleRootID(string rootId)
    {
        VisibleRoot = Owner.Children.LastOrDefault(child => child.Name == rootId) ?? m_DefaultVisibleRoot;
        foreach (SceneObject child in Owner.Children)
            child.Active = child == VisibleRoot || child.Name == rootId;
    }
}
