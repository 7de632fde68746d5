namespace Velmor.Brennick.Desktop;

/// <summary>One draw: a buffer, and how it is placed and shaded.</summary>
/// <param name="InSun">How many of its indices, from the first, lie where no shadow falls.</param>
/// <param name="IsSea">Whether it is water at the sea's level, which the kept picture holds without its glint.</param>
internal readonly record struct Batch(
    MeshBuffer Buffer, Material Material, Matrix4x4 Model, Color Tint, bool IsMoving, float Depth, int InSun = 0, bool IsSea = false);
