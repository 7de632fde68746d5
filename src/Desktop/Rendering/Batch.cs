namespace Velmor.Brennick.Desktop;

/// <summary>One draw: a buffer, and how it is placed and shaded.</summary>
internal readonly record struct Batch(MeshBuffer Buffer, Material Material, Matrix4x4 Model, Color Tint, bool IsMoving, float Depth);
