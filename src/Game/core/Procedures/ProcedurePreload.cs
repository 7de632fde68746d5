/*
 * Starts reading the configuration and the data tables, and leaves once each expected file has
 * arrived. Expect enters a path in m_LoadedFlag as false, OnAssetRead turns it to true, and
 * OnUpdate waits until no false is left. It then goes through ProcedureChangeScene to the default
 * procedure.
 */
namespace Velmor;

/// <summary>Loads the configuration and every data table.</summary>
public sealed class ProcedurePreload : ProcedureBase
{
    private const int NoScene = -1;

    private readonly Dictionary<string, bool> m_LoadedFlag = [];

    public override bool UseNativeDialog => true;

    public override void OnEnter(StateMachine owner)
    {
        base.OnEnter(owner);
        GameInstance.MobileSDK.CheckLoadingStart();
        GameInstance.Event.Subscribe<AssetReadEventArgs>(OnAssetRead);
        m_LoadedFlag.Clear();
        // Expect runs as an argument, before ReadData itself, so the path is already awaited when
        // its answer comes.
        GameInstance.Config.ReadData(Expect(AssetUtility.GetConfigAsset("DefaultConfig", fromBytes: false)), this);
        TimeCounter.Instance.SignTime("Preload Begin");

        // Without the kit only the inner tables would load, and the game would stop later under another name.
        if (VelmorKit.Problem is { } problem)
            GameInstance.Base.Fail(VelmorKit.AssetPath, problem);

        foreach (string table in Constant.InnerDataTableNames.Concat(VelmorKit.SourceData().DataTableList))
        {
            string path = Expect(AssetUtility.GetDataTableAsset(table, fromBytes: true));
            // A refused table leaves its flag false, so the preload does not go on after the
            // failure.
            if (!GameInstance.DataTable.LoadDataTable(table, path, this))
                GameInstance.Base.Fail(path, "Its name is not that of a row type.");
        }
    }

    public override void OnUpdate(StateMachine owner, float elapseSeconds, float realElapseSeconds)
    {
        if (m_LoadedFlag.ContainsValue(false))
            return;

        TimeCounter.Instance.SignTime("Preload End");
        // A configuration without the default scene gives -1, which makes ProcedureChangeScene
        // skip loading and go straight to the default procedure.
        ChangeProcedure(GameInstance.Procedure.DefaultProcedure, GameInstance.Config.GetInt(Constant.Config.SceneDefault, NoScene));
    }

    public override void OnLeave(StateMachine owner, bool isShutdown)
    {
        GameInstance.Event.Unsubscribe<AssetReadEventArgs>(OnAssetRead);
        GameInstance.MobileSDK.CheckLoadingEnd();
    }

    /// <summary>
    /// The dictionary joins the files waited for, so a call during the preload delays its end until
    /// the file is read.
    /// </summary>
    public void LoadDictionary(string name) =>
        GameInstance.Localization.ReadData(Expect(AssetUtility.GetDictionaryAsset(name, fromBytes: false)), this);

    private string Expect(string path)
    {
        m_LoadedFlag[path] = false;
        return path;
    }

    private void OnAssetRead(AssetReadEventArgs read)
    {
        // Reads started by others are ignored, since their paths do not belong in m_LoadedFlag.
        if (read.UserData != this)
            return;

        // On an error the flag stays false, which keeps OnUpdate from moving on with a file
        // missing.
        if (read.Error != null)
            GameInstance.Base.Fail(read.FaultyAsset, read.Error);
        else
            m_LoadedFlag[read.AssetPath] = true;
    }
}
