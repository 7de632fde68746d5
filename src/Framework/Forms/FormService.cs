/*
 * Opens a form in two stages: OpenUIForm hands out a serial id and starts the load, and the
 * callback takes a closed form or clones the template, pushes it on its group and restacks.
 * Closing reverses this and keeps the form in m_Free. m_Open and each group's own list must change
 * together, and Restack must follow each change so that cover and pause states stay right.
 */
namespace Velmor.Framework;

/// <summary>Opens forms from their templates into groups, and keeps closed ones for the next time.</summary>
public sealed class FormService : Service
{
    private readonly List<FormLogic> m_Open = [];
    private readonly List<FormLogic> m_Free = [];
    /// <summary>
    /// A reused copy of m_Open, so forms can open or close during OnUpdate without breaking the
    /// loop.
    /// </summary>
    private readonly List<FormLogic> m_ThisFrame = [];
    /// <summary>
    /// Asset by serial id. Taking an id out is what calls off its opening.
    /// </summary>
    private readonly Dictionary<int, string> m_Loading = [];
    private int m_LastSerialId;

    public IReadOnlyList<FormLogic> OpenForms => m_Open;

    public FormGroup? GetGroup(string name) => Owner.Find(name)?.Get<FormGroup>();

    public FormLogic? GetUIForm(string asset, string? group = null)
    {
        // Without a group the search covers all open forms, earliest opened first. An unknown
        // group counts as empty.
        IReadOnlyList<FormLogic> forms = string.IsNullOrEmpty(group) ? m_Open : GetGroup(group)?.Forms ?? [];
        for (int i = 0; i < forms.Count; i++)
        {
            if (forms[i].AssetName == asset)
                return forms[i];
        }

        return null;
    }

    public bool IsLoadingUIForm(string asset) => m_Loading.ContainsValue(asset);

    /// <summary>Gives the form's serial id at once; the form opens on a later frame.</summary>
    public int OpenUIForm(string asset, string group, bool pauseCovered, object? userData)
    {
        FormGroup stack = GetGroup(group) ?? throw new FrameworkException($"There is no form group {group}.");
        int serialId = ++m_LastSerialId;
        // Recorded before the load starts, because the callback opens nothing unless it finds the
        // id here.
        m_Loading[serialId] = asset;
        Get<ResourceService>().LoadAsset(asset, Loaded, Failed);
        return serialId;

        void Loaded(object template)
        {
            if (!m_Loading.Remove(serialId))
                return;

            FormLogic form = Take((SceneObject)template, asset, stack, userData);
            (form.SerialId, form.IsOpen, form.PausesCovered) = (serialId, true, pauseCovered);
            m_Open.Add(form);
            stack.Push(form);
            form.OnOpen(userData);
            // Follows OnOpen, so the new form hears its depth once open, and those below are
            // covered or paused.
            stack.Restack();
            Get<EventService>().Fire(FormOpenedEventArgs.Create(form));
        }

        void Failed(string error)
        {
            m_Loading.Remove(serialId);
            Log.Error($"{asset} could not be opened: {error}");
        }
    }

    /// <summary>Closes a form, or calls off its opening.</summary>
    public void CloseUIForm(int serialId)
    {
        m_Loading.Remove(serialId);
        if (m_Open.Find(form => form.SerialId == serialId) is { } open)
            CloseUIForm(open);
    }

    public void CloseUIForm(FormLogic form, object? userData = null)
    {
        // Remove also serves as the check, so closing a form that is not open does nothing.
        if (!m_Open.Remove(form))
            return;

        // The group is found through the parent, so an open form's object must stay directly under
        // its group.
        var stack = form.Owner.Parent!.Require<FormGroup>();
        stack.Remove(form);
        // Reset without OnReveal or OnResume, so that a reused form starts uncovered and unpaused,
        // as Restack expects when it compares states.
        form.IsOpen = form.IsCovered = form.IsPaused = false;
        form.OnClose(isShutdown: false, userData);
        form.OnRecycle();
        m_Free.Add(form);
        stack.Restack();
        Get<EventService>().Fire(FormClosedEventArgs.Create(form));
    }

    /// <summary>
    /// Passes each group the Depth it already has, so that its SetDepth takes effect before any
    /// form update here.
    /// </summary>
    protected override void OnFirstFrame()
    {
        foreach (FormGroup group in Owner.GetAllInChildren<FormGroup>())
            group.SetDepth(group.Depth);
    }

    protected override void OnFrame()
    {
        m_ThisFrame.Clear();
        m_ThisFrame.AddRange(m_Open);
        foreach (FormLogic form in m_ThisFrame)
        {
            try
            {
                // Tested at each form's turn, because an earlier one may have closed or paused it
                // in this frame.
                if (form is { IsOpen: true, IsPaused: false })
                    form.OnUpdate(Clock.Delta, Clock.RealDelta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, form);
            }
        }
    }

    /// <summary>
    /// Reuses a closed form of the same asset, whichever group it was in, by moving it to the new
    /// one. OnInit runs only for a new clone, so a reused form gets its user data through OnOpen
    /// alone.
    /// </summary>
    private FormLogic Take(SceneObject template, string asset, FormGroup stack, object? userData)
    {
        if (m_Free.Find(free => free.AssetName == asset) is { } form)
        {
            m_Free.Remove(form);
            form.Owner.SetParent(stack.Owner);
            return form;
        }

        form = template.Clone(stack.Owner).Require<FormLogic>();
        form.AssetName = asset;
        form.OnInit(userData);
        return form;
    }
}
