/*
 * Components enter a queue when they start running, and RunFirstFrames moves them from there into
 * a list sorted by frame order. The world calls it before the frame pass and again before the late
 * pass, so a component woken during the frame pass gets its first frame and late call in that same
 * frame. Stopped components stay listed until the next RunFirstFrames, so both passes check
 * IsRunning.
 */
using System.Reflection;

namespace Velmor.Engine;

/// <summary>Makes the per-frame calls. Only components whose class overrides one are listed, so scenery costs nothing.</summary>
internal sealed class FrameCalls
{
    private readonly Dictionary<Type, Overrides> m_Overrides = [];
    private readonly Queue<Component> m_Newcomers = [];
    private readonly List<(Component Component, Overrides Overrides)> m_Listed = [];

    private readonly record struct Overrides(bool FirstFrame, bool Frame, bool LateFrame);

    public void Enlist(Component component)
    {
        if (OverridesOf(component) != default)
            m_Newcomers.Enqueue(component);
    }

    /// <summary>Gives newcomers their first frame and takes them into the list, which never changes during a pass.</summary>
    public void RunFirstFrames()
    {
        DropStopped();
        while (m_Newcomers.TryDequeue(out Component? component))
        {
            // A component switched off and on again may be queued while still listed; a second
            // entry would double its calls.
            if (!component.IsRunning || component.IsListedForFrames)
                continue;

            Overrides overrides = OverridesOf(component);
            if (overrides.Frame || overrides.LateFrame)
                Insert(component, overrides);

            component.Invoke(Component.Call.FirstFrame);
        }
    }

    public void RunFrames()
    {
        foreach ((Component component, Overrides overrides) in m_Listed)
        {
            if (overrides.Frame && component.IsRunning)
                component.Invoke(Component.Call.Frame);
        }
    }

    public void RunLateFrames()
    {
        foreach ((Component component, Overrides overrides) in m_Listed)
        {
            if (overrides.LateFrame && component.IsRunning)
                component.Invoke(Component.Call.LateFrame);
        }
    }

    /// <summary>
    /// The lookup returns the most derived version, so an override in an intermediate base class
    /// counts too.
    /// </summary>
    private static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private Overrides OverridesOf(Component component)
    {
        Type type = component.GetType();
        if (!m_Overrides.TryGetValue(type, out Overrides overrides))
        {
            m_Overrides[type] = overrides = new(
                IsOverridden(type, "OnFirstFrame"), IsOverridden(type, "OnFrame"), IsOverridden(type, "OnLateFrame"));
        }

        return overrides;
    }

    private void Insert(Component component, Overrides overrides)
    {
        // Searching from the end keeps equals in arrival order: a new 0 among 0, 0, 5 lands at
        // index 2.
        int index = m_Listed.Count;
        while (index > 0 && m_Listed[index - 1].Component.FrameOrder > component.FrameOrder)
            index--;

        m_Listed.Insert(index, (component, overrides));
        component.IsListedForFrames = true;
    }

    /// <summary>
    /// The assignment inside the test also clears the flag of what is removed, so that it can be
    /// listed again later.
    /// </summary>
    private void DropStopped() => m_Listed.RemoveAll(static entry => !(entry.Component.IsListedForFrames = entry.Component.IsRunning));
}
