/*
 * Keeps static references to the services and game-wide components, so that other code reaches
 * them without a lookup of its own. On its first frame it reserves room for tweens, fetches the
 * services, then the components, and last has the localisation service run its check. Code that
 * uses a property has to run after that frame's work. The setters are private, so the references
 * are filled in here alone.
 */
namespace Velmor;

/// <summary>The registry through which everything reaches the services and the game-wide components.</summary>
public sealed class GameInstance : Component
{
    /// <summary>
    /// Passed to Tween.Reserve once at the start, as the room for tweens and, below, for sequences.
    /// </summary>
    private const int TweenCapacity = 3000;
    private const int SequenceCapacity = 200;

    /// <summary>
    /// The null! only quiets the compiler: until InitBasicComponents has run this is null in spite
    /// of its type, and the same holds for the properties below.
    /// </summary>
    public static BaseService Base { get; private set; } = null!;

    public static ConfigService Config { get; private set; } = null!;

    public static DataNodeService DataNode { get; private set; } = null!;

    public static DataTableService DataTable { get; private set; } = null!;

    public static DebuggerService Debugger { get; private set; } = null!;

    public static DownloadService Download { get; private set; } = null!;

    public static EntityService Entity { get; private set; } = null!;

    public static EventService Event { get; private set; } = null!;

    public static FileSystemService FileSystem { get; private set; } = null!;

    public static FsmService Fsm { get; private set; } = null!;

    public static LocalizationService Localization { get; private set; } = null!;

    public static NetworkService Network { get; private set; } = null!;

    public static ObjectPoolService ObjectPool { get; private set; } = null!;

    public static ProcedureService Procedure { get; private set; } = null!;

    public static ResourceService Resource { get; private set; } = null!;

    public static SceneService Scene { get; private set; } = null!;

    public static SettingService Setting { get; private set; } = null!;

    public static SoundService Sound { get; private set; } = null!;

    /// <summary>
    /// The property is called UI but its type is FormService; forms are opened through it, as
    /// TestMap does.
    /// </summary>
    public static FormService UI { get; private set; } = null!;

    public static WebRequestService WebRequest { get; private set; } = null!;

    /// <summary>
    /// From here down the references are filled by InitCustomComponents, after the services above.
    /// </summary>
    public static BuiltinDataComponent BuiltinData { get; private set; } = null!;

    public static ModelShowComponent ModelShow { get; private set; } = null!;

    public static EntityUIComponent EntityUI { get; private set; } = null!;

    public static Brennick.MobileSDKComponent MobileSDK { get; private set; } = null!;

    public static Brennick.SkeletonAnimComponent SkeletonAnim { get; private set; } = null!;

    public static LoadingScreen LoadingScreen { get; private set; } = null!;

    public static TipsUI Tips { get; private set; } = null!;

    protected override void OnFirstFrame()
    {
        Tween.Reserve(TweenCapacity, SequenceCapacity);
        // Must come before CheckDelegates, which calls a method on Localization and would fail on
        // null.
        InitBasicComponents();
        InitCustomComponents();
        CheckDelegates();
    }

    /// <summary>
    /// A new service needs both a property and a line here; without the line the property stays
    /// null and the failure shows only where it is first used.
    /// </summary>
    private static void InitBasicComponents()
    {
        Base = Service.Get<BaseService>();
        Config = Service.Get<ConfigService>();
        DataNode = Service.Get<DataNodeService>();
        DataTable = Service.Get<DataTableService>();
        Debugger = Service.Get<DebuggerService>();
        Download = Service.Get<DownloadService>();
        Entity = Service.Get<EntityService>();
        Event = Service.Get<EventService>();
        FileSystem = Service.Get<FileSystemService>();
        Fsm = Service.Get<FsmService>();
        Localization = Service.Get<LocalizationService>();
        Network = Service.Get<NetworkService>();
        ObjectPool = Service.Get<ObjectPoolService>();
        Procedure = Service.Get<ProcedureService>();
        Resource = Service.Get<ResourceService>();
        Scene = Service.Get<SceneService>();
        Setting = Service.Get<SettingService>();
        Sound = Service.Get<SoundService>();
        UI = Service.Get<FormService>();
        WebRequest = Service.Get<WebRequestService>();
    }

    /// <summary>
    /// Five components come from the service registry, while the loading screen and the tips are
    /// searched for in the current world.
    /// </summary>
    private static void InitCustomComponents()
    {
        BuiltinData = Service.Get<BuiltinDataComponent>();
        ModelShow = Service.Get<ModelShowComponent>();
        EntityUI = Service.Get<EntityUIComponent>();
        MobileSDK = Service.Get<Brennick.MobileSDKComponent>();
        SkeletonAnim = Service.Get<Brennick.SkeletonAnimComponent>();
        // Both this and the tips object must already be in the world on the first frame. The !
        // hides a failed search, so a missing one would show up later as a null reference at its
        // first use, not here.
        LoadingScreen = World.Current.Find<LoadingScreen>()!;
        Tips = World.Current.Find<TipsUI>()!;
    }

    private static void CheckDelegates() => Localization.CheckDelagate();
}
