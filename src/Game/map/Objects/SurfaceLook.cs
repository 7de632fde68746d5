namespace Velmor.Brennick;

/// <summary>A material with its tint: what a preview or a selection puts on a piece in place of its own look.</summary>
public readonly record struct SurfaceLook(Material Material, Color Tint)
{
    public static SurfaceLook Of(MeshView view) => new(view.Material, view.Tint);

    public void PutOn(MeshView view) => (view.Material, view.Tint) = (Material, Tint);
}
