/*
 * Holds the shared names of form groups, the list of inner tables, the parking place for hidden
 * entities, and the layer names with their ids.
 */
namespace Velmor;

/// <summary>The names and numbers that several parts of the game share.</summary>
public static partial class Constant
{
    public const string DefaultUIGroup = "Default";
    public const string DialogFormGroup = "Dialog";
    public const string TopFormGroup = "Top";
    public const string DialogForm = "Dialog";
    public const float SplashSeconds = 0f;
    public const string BackgroundMusicId = "BackgroundMusicId";

    /// <summary>
    /// VelmorKitData.UpdateTableList strips folder and extension, then leaves these names out: a
    /// path ending in "Sound.txt" is dropped. The comparison is by exact case.
    /// </summary>
    public static readonly string[] InnerDataTableNames = ["UIForm", "Sound", "Scene", "Music", "Param", "Entity"];

    /// <summary>Where entities are parked out of sight.</summary>
    public static readonly Vector3 EntityHidePos = new(999f);

    public static class Layer
    {
        public const string DefaultLayerName = "Default";
        public const string UILayerName = "UI";
        public const string ShowModelLayerName = "ShowModel";
        public const string ObstacleLayerName = "Obstacle";

        /// <summary>
        /// The ids are looked up by name once, no later than their first use, so the layers must be
        /// known by then.
        /// </summary>
        public static readonly int DefaultLayerId = Layers.Named(DefaultLayerName);
        public static readonly int UILayerId = Layers.Named(UILayerName);
        public static readonly int ShowModelLayerId = Layers.Named(ShowModelLayerName);
        public static readonly int bstacleLayerId = Layers.Named(ObstacleLayerName);
    }
}
