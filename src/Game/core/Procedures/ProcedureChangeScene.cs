/*
 * Runs between two procedures: OnEnter clears entities and scenes and starts the load, OnSceneRead
 * notes the result, and OnUpdate finishes the change. The scene id and the next procedure's name
 * come from the state machine's Data, where ChangeProcedure put them. The load is reported through
 * an event, so OnEnter subscribes before loading and OnLeave unsubscribes.
 */
namespace Velmor;

/// <summary>Clears the world, loads the next scene with its music, and hands over to the next procedure.</summary>
public sealed class ProcedureChangeScene : ProcedureBase
{
    private const int NoScene = -1;
    private const float MostProgressWhileLoading = 0.9f;
    private const float ProgressWhenLoaded = 0.95f;

    private bool m_IsChangeSceneComplete;
    private DRScene? m_Scene;

    public override bool UseNativeDialog => false;

    public override void OnEnter(StateMachine owner)
    {
        base.OnEnter(owner);
        // The flag must be reset on each entry, or a second scene change would count as complete
        // before its load.
        m_IsChangeSceneComplete = false;
        GameInstance.Event.Subscribe<AssetReadEventArgs>(OnSceneRead);
        GameInstance.Entity.HideAllLoadingEntities();
        GameInstance.Entity.HideAllLoadedEntities();
        GameInstance.Scene.UnloadAllScenes();
        GameInstance.Base.ResetNormalGameSpeed();

        int sceneId = GetNextSceneId();
        // Without a scene there is nothing to wait for, so the next procedure is entered at once
        // and the loading screen is not shown from here.
        if (sceneId == NoScene)
        {
            GoToNextProcedure();
            return;
        }

        m_Scene = Table<DRScene>.Row(sceneId);
        if (m_Scene == null)
        {
            GameInstance.Base.Fail($"Scene {sceneId}", "The scene table has no such row.");
            return;
        }

        if (!GameInstance.LoadingScreen.Visible)
            GameInstance.LoadingScreen.Show(false);

        GameInstance.Scene.LoadScene(AssetUtility.GetSceneAsset(m_Scene.AssetName), this, OnDependencyLoaded);
        GameInstance.LoadingScreen.UpdateLoadingMinTime();
    }

    public override void OnUpdate(StateMachine owner, float elapseSeconds, float realElapseSeconds)
    {
        if (!m_IsChangeSceneComplete)
            return;

        GameInstance.LoadingScreen.UpdateProgress(ProgressWhenLoaded);
        // Music changes only for an id of at least 1 that differs from the stored one, so two
        // scenes in a row with track 5 keep it playing.
        if (m_Scene is { BackgroundMusicId: >= 1 and var music } && music != GetIntValue(owner, Constant.BackgroundMusicId))
        {
            GameInstance.Sound.StopAllSounds();
            GameInstance.Sound.PlayMusic(music);
            SetIntValue(owner, Constant.BackgroundMusicId, music);
        }

        GoToNextProcedure();
    }

    public override void OnLeave(StateMachine owner, bool isShutdown) => GameInstance.Event.Unsubscribe<AssetReadEventArgs>(OnSceneRead);

    /// <summary>
    /// The extra 1 stands for the scene itself and prevents division by zero. With 4 of 4
    /// dependencies loaded the bar shows 0.8; with 19 of 19 the result of 0.95 is capped at 0.9,
    /// below the value for a finished load.
    /// </summary>
    private static void OnDependencyLoaded(int loaded, int total) =>
        GameInstance.LoadingScreen.UpdateProgress(MathF.Min(loaded / (total + 1f), MostProgressWhileLoading));

    private void OnSceneRead(AssetReadEventArgs read)
    {
        // The event also reports reads begun by others, so only those that carry this procedure as
        // user data count.
        if (read.UserData != this)
            return;

        if (read.Error != null)
            GameInstance.Base.Fail(read.FaultyAsset, read.Error);
        else
            m_IsChangeSceneComplete = true;
    }

    private void GoToNextProcedure()
    {
        if (GetNextProcudure() is { Length: > 0 } next)
            m_ProcedureOwner.ChangeState(next);
    }
}
