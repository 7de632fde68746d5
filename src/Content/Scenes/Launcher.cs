/*
 * Assembles the start scene as one root object, with a child for each service or game-wide
 * component. Build lists them all; Holding wraps a single component in its own object, and the
 * private builders cover those that need groups, layers or settings besides. The two arguments are
 * passed straight on, the store to the settings and the language to the localization. Every call
 * makes new components, so nothing is shared between two results except the store.
 */
using static Velmor.Constant;

namespace Velmor.Brennick.Content;

/// <summary>The start scene: the services and game-wide components, which live for the whole run.</summary>
internal static class Launcher
{
    public static SceneObject Build(PreferenceStore store, Framework.Language systemLanguage) =>
        new SceneObject(VelmorKit.LauncherSceneName).With(
            Holding(new BaseService()),
            Holding(new ConfigService()),
            Holding(new DataNodeService()),
            Holding(new DataTableService()),
            Holding(new DebuggerService()),
            Holding(new DownloadService()),
            Holding(new EventService()),
            Holding(new FileSystemService()),
            Holding(new FsmService()),
            Holding(new NetworkService()),
            Holding(new ObjectPoolService()),
            Holding(new SceneService()),
            Holding(new WebRequestService()),
            Holding(new SettingService { Store = store }),
            Holding(new ResourceService { Templates = Catalog.Everything() }),
            Entities(),
            Forms(),
            Localization(systemLanguage),
            Holding(new SoundService
            {
                Groups =
                [
                    new(SoundExtension.MusicGroup, 2),
                    new(SoundExtension.SoundGroup, 10),
                    new(SoundExtension.UISoundGroup, 4),
                ],
            }),
            Procedures(),
            BuiltinData(),
            Holding(new MobileSDKComponent()),
            LoadingTemplates.Screen(),
            TipsTemplate.Build(),
            Followers.EntityWidgets(),
            ModelStage.Build(),
            Holding(Figures.Pool()),
            Holding(new GameInstance()));

    /// <summary>
    /// The name comes from the runtime type, not from the declared one, so new EventService() sits
    /// on an object called "EventService". Renaming a component's class therefore renames its
    /// object too.
    /// </summary>
    private static SceneObject Holding(Component component) => new SceneObject(component.GetType().Name).With(component);

    private static SceneObject Entities() => Holding(new EntityService()).With(
        new(EntityGroup.Effect),
        new(EntityGroup.Role),
        new(EntityGroup.Building),
        new(EntityGroup.Car),
        new(EntityGroup.Decorate),
        new(EntityGroup.Home));

    /// <summary>
    /// The screen canvas goes on the service's own object and the layers go beneath it. They are
    /// listed in the order of their depths, 0 to 2.
    /// </summary>
    private static SceneObject Forms() => Holding(new FormService()).With(new Canvas { Space = CanvasSpace.Screen })
        .With(FormGroup(DefaultUIGroup, depth: 0), FormGroup(DialogFormGroup, depth: 1), FormGroup(TopFormGroup, depth: 2));

    private static SceneObject FormGroup(string name, int depth) => UiKit.Layer(name).With(new CanvasGroupHelper { Depth = depth });

    /// <summary>
    /// The placeholder "{0}" is passed where a name would go, so TermsAsset holds a pattern to be
    /// filled in later and not the path of one asset.
    /// </summary>
    private static SceneObject Localization(Framework.Language systemLanguage) =>
        Holding(new LocalizationService
        {
            Language = systemLanguage,
            TermsAsset = AssetUtility.GetTermsAsset("{0}"),
            Helper = new XmlLocalizationHelper(),
        })
            .With(new LocalizationDelegate());

    /// <summary>
    /// The default is given as a full type name while the procedures are given as instances, so the
    /// named type has to be among those listed. Taking the name from typeof keeps it right when the
    /// class is renamed or moved.
    /// </summary>
    private static SceneObject Procedures() => Holding(new ProcedureService
    {
        DefaultProcedure = typeof(ProcedureMain).FullName!,
        Procedures =
        [
            new ProcedureLaunch(), new ProcedureSplash(), new ProcedurePreload(), new ProcedureChangeScene(), new ProcedureMain(),
            new ProcedureCheckVersion(), new ProcedureUpdateVersion(), new ProcedureCheckResources(), new ProcedureUpdateResources(),
            new ProcedureInitResources(), new ProcedureMenu(),
        ],
    });

    /// <summary>
    /// The two text assets are only paths, but the update form is built here and now, and the field
    /// receives the component, already attached to its scene object.
    /// </summary>
    private static SceneObject BuiltinData() => Holding(new BuiltinDataComponent
    {
        m_BuildInfoTextAsset = AssetUtility.Root + "Configs/BuildInfo.json",
        m_DefaultDictionaryTextAsset = AssetUtility.Root + "Configs/DefaultDictionary.xml",
        m_UpdateResourceFormTemplate = LoadingTemplates.UpdateForm(),
    });
}
