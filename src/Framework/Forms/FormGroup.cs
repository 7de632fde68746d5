namespace Velmor.Framework;

/// <summary>A stack of forms. It is a child of the form service's object, and known by its own object's name.</summary>
public abstract class FormGroup : Component
{
    private readonly List<FormLogic> m_Forms = [];

    public int Depth { get; set; }

    /// <summary>From the bottom of the stack to its top.</summary>
    public IReadOnlyList<FormLogic> Forms => m_Forms;

    public abstract void SetDepth(int depth);

    internal void Push(FormLogic form) => m_Forms.Add(form);

    internal void Remove(FormLogic form) => m_Forms.Remove(form);

    /// <summary>Tells each form its place, and whether it is covered or paused by those above it.</summary>
    internal void Restack()
    {
        bool paused = false;
        FormLogic[] forms = [.. m_Forms];
        for (int i = forms.Length - 1; i >= 0; i--)
        {
            FormLogic form = forms[i];
            bool covered = i < forms.Length - 1;
            form.OnDepthChanged(Depth, i + 1);
            if (form.IsCovered != covered)
                ((form.IsCovered = covered) ? form.OnCover : (Action)form.OnReveal)();
            if (form.IsPaused != paused)
                ((form.IsPaused = paused) ? form.OnPause : (Action)form.OnResume)();

            paused |= form.PausesCovered;
        }
    }
}
