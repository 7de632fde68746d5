namespace Velmor.Brennick;

/// <summary>An ordinary form: it makes a sound as it opens and closes, and sends the others away.</summary>
public abstract class UIFormBase : CanvasForm
{
    protected bool m_CloseOtherUI = true;

    /// <summary>Whether the other forms close when this one has opened.</summary>
    public bool CloseOtherUI => m_CloseOtherUI;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (EnableSoundOpen())
            GameInstance.Sound.PlaySound(Constant.Sound.UIOpen);
    }

    public override void Close()
    {
        if (EnableSoundClose())
            GameInstance.Sound.PlaySound(Constant.Sound.UIOpen);

        base.Close();
    }

    protected virtual bool EnableSoundOpen() => true;

    protected virtual bool EnableSoundClose() => true;
}
