namespace Velmor.Brennick.Content;

/// <summary>The map camera with its input and its bounds.</summary>
internal static class CameraRig
{
    public const float Heading = -35f;
    public const float Pitch = 50f;

    private const float NearestDistance = 42f;
    private const float FarthestDistance = 125f;
    private const float StartDistance = 72f;

    /// <summary>How far past the map the view may reach. The land goes on further, because the camera eases to a stop.</summary>
    private const float ViewMargin = 52f;

    /// <param name="map">The map's extent on the ground, as x and z.</param>
    public static SceneObject Build(Rect map, Vector3 lookAt)
    {
        // Only its size matters, so it is switched off for rays.
        var bounds = new BoxCollider { Enabled = false, Size = map.Grow(ViewMargin).Size.OnGround() };
        return new SceneObject("CameraRig").With(
            new SceneObject("Input").With(Gestures()),
            new SceneObject("Bounds") { LocalPosition = map.Center.OnGround() }.With(bounds),
            MapCamera(bounds, lookAt));
    }

    // A click on a desktop is often slower and shakier than a tap.
    private static InputController Gestures() =>
        new() { dragThresholdMouse = 5f, dragThresholdTouch = 10f, tapTime = 0.6f, trackMouseButtons = Input.MouseButtonCount };

    private static SceneObject MapCamera(BoxCollider bounds, Vector3 lookAt)
    {
        var camera = new SceneObject("Camera") { LocalDegrees = new(Pitch, Heading, 0f) };
        camera.LocalPosition = lookAt - camera.Forward * StartDistance;
        return camera
            .With(new Camera { Near = 8f, Far = 320f, Background = Palette.DeepWater, LayerMask = ~Layers.Mask(Layers.ShowModel) })
            .With(new NarrowWindowLens())
            .With(new CameraController
            {
                m_BoundsCollider = bounds,
                m_ZoomByField = false,
                m_MinZoom = NearestDistance,
                m_MaxZoom = FarthestDistance,
                m_MovementDamper = 0.07f,
                m_ZoomDamper = 0.09f,
            })
            .With(new CameraInitialState
            {
                m_ZoomMode = CameraInitialState.EStartZoomMode.CustomZoom,
                m_InitialZoom = StartDistance,
                m_LookAtPos = lookAt,
                m_SignRotation = new(Pitch, Heading, 0f),
            })
            .With(new CameraTouchInput { m_ZoomSpeed = 1f, flickDecayFactor = 0.9f })
            .With(new CameraKeyboardMouseInput
            {
                m_ZoomSpeed = 12f,
                m_KeyboardPanSpeed = 85f,

                // The map then crosses the screen at one pace at every zoom.
                nearZoomPanSpeedModifier = NearestDistance / FarthestDistance,
            })
            .With(new InputSchemeSwitcher());
    }
}
