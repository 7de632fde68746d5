namespace Velmor.Engine;

/// <summary>Where a canvas stands, in drawing order.</summary>
public enum CanvasSpace
{
    /// <summary>Inside another canvas; it only changes the sorting order.</summary>
    Nested,

    /// <summary>At its object's place in the world, facing the camera, over the scene and under the screen's canvases.</summary>
    World,

    /// <summary>Over the whole window. The world positions of objects on it are their pixel positions.</summary>
    Screen,
}
