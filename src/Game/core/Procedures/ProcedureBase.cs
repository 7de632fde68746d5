/*
 * Gives procedures typed access to the state machine's Data, which is how one procedure leaves
 * values for another. The normal route is ChangeProcedure, which stores the target's type name and
 * scene id and then enters ProcedureChangeScene, which reads both back. The instance helpers work
 * through m_ProcedureOwner, which OnEnter sets, so an override must call base.OnEnter before using
 * them.
 */
namespace Velmor;

/// <summary>A top-level state of the application.</summary>
public abstract class ProcedureBase : State
{
    protected StateMachine m_ProcedureOwner = null!;

    /// <summary>Whether forms are not available yet, so that a dialog cannot be shown as one.</summary>
    public abstract bool UseNativeDialog { get; }

    /// <summary>
    /// The cast yields null for a missing key and also for a value of another type, so a stored
    /// long reads as the default here. The float and bool getters work the same way.
    /// </summary>
    public static int GetIntValue(StateMachine owner, string key, int defaultValue = 0) =>
        owner.Data.GetValueOrDefault(key) as int? ?? defaultValue;

    public static float GetFloatValue(StateMachine owner, string key, float defaultValue = 0f) =>
        owner.Data.GetValueOrDefault(key) as float? ?? defaultValue;

    public static bool GetBoolValue(StateMachine owner, string key, bool defaultValue = false) =>
        owner.Data.GetValueOrDefault(key) as bool? ?? defaultValue;

    public static string? GetStringValue(StateMachine owner, string key) => owner.Data.GetValueOrDefault(key) as string;

    public static void SetIntValue(StateMachine owner, string key, int value) => owner.Data[key] = value;

    public static void SetFloatValue(StateMachine owner, string key, float value) => owner.Data[key] = value;

    public static void SetBoolValue(StateMachine owner, string key, bool value) => owner.Data[key] = value;

    public static void SetStringValue(StateMachine owner, string key, string value) => owner.Data[key] = value;

    public override void OnEnter(StateMachine owner) => m_ProcedureOwner = owner;

    public void SetNextProcedure(string type) => SetStringValue(m_ProcedureOwner, Constant.ProcedureDataKey.ProcedureType, type);

    public string? GetNextProcudure() => GetStringValue(m_ProcedureOwner, Constant.ProcedureDataKey.ProcedureType);

    public void SetNextSceneId(int id) => SetIntValue(m_ProcedureOwner, Constant.ProcedureDataKey.SceneId, id);

    /// <summary>
    /// Gives 0 when no id was stored, which is not the -1 that ProcedureChangeScene takes as no
    /// scene.
    /// </summary>
    public int GetNextSceneId() => GetIntValue(m_ProcedureOwner, Constant.ProcedureDataKey.SceneId);

    /// <summary>Loads a scene, and then enters the procedure with the given full type name.</summary>
    public void ChangeProcedure(string procedureType, int sceneId)
    {
        SetNextProcedure(procedureType);
        ChangeScene(sceneId);
    }

    /// <summary>
    /// Passes the full name because ChangeState looks the next state up by that string.
    /// </summary>
    public void ChangeProcedure<T>(int sceneId)
        where T : ProcedureBase => ChangeProcedure(typeof(T).FullName!, sceneId);

    /// <summary>
    /// The id must be stored before the state changes, since ProcedureChangeScene reads it in its
    /// OnEnter. The next procedure's name stays as last set.
    /// </summary>
    public void ChangeScene(int sceneId)
    {
        SetNextSceneId(sceneId);
        m_ProcedureOwner.ChangeState<ProcedureChangeScene>();
    }

    /// <summary>Reads a value that another procedure handed over, and removes it.</summary>
    protected T Take<T>(string key) => m_ProcedureOwner.Data.Remove(key, out object? value) ? (T)value : default!;
}
