namespace Velmor.Engine;

/// <summary>Shows a mesh where its object stands.</summary>
public sealed class MeshView : Component, IFadeable
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Solid;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A promise that this view seldom moves or changes, so that it can be merged with its neighbours.</summary>
    public bool IsStatic { get; set; }

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public Box WorldBounds => Mesh?.Bounds.Transformed(Owner.WorldMatrix) ?? Box.Empty;

    protected override void OnEnabled() => World.Current.MeshViews.Add(this);

    protected override void OnDisabled() => World.Current.MeshViews.Remove(this);
}
