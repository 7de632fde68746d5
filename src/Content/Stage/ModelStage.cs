namespace Velmor.Brennick.Content;

/// <summary>The stage on which forms show a model. It frames about two units square, seen from the model's front right.</summary>
internal static class ModelStage
{
    private const float CameraDistance = 7f;

    public static SceneObject Build()
    {
        var camera = new Camera
        {
            FieldOfView = 22f,
            Far = 20f,
            Background = Color.Clear,
            IsOverlay = true,
            LayerMask = Layers.Mask(Layers.ShowModel),
        };
        var eye = new SceneObject("Camera") { LocalDegrees = new(12f, 223f, 0f) }.With(camera);
        eye.LocalPosition = Vector3.Up * 0.62f - eye.Forward * CameraDistance;

        var models = new SceneObject("Models");
        var overlay = new SceneObject("Overlay").Add(new Canvas { Space = CanvasSpace.Screen });

        // Turned so that the sun falls on the sides that the camera sees.
        var set = new SceneObject("Set") { LocalPosition = new(0f, -200f, 0f), LocalDegrees = new(0f, 150f, 0f) }.With(eye, models);
        return new SceneObject("ModelShow")
            .With(new SceneObject("Stage") { Active = false }.With(set, overlay.Owner))
            .With(new ModelShowComponent { m_ShowCamera = camera, m_ModelRoot = models, m_UIRoot = overlay, m_RenderTextureSize = new(500, 500) });
    }
}
