namespace Velmor.Brennick;

/// <summary>The widgets that every row of a site's form has.</summary>
public abstract class SiteTile : BaseItem
{
    internal Text m_TxtName = null!;
    internal LoadedPicture m_ImgIcon = null!;
    internal SceneObject m_PanelLock = null!;
    internal Text m_TxtLockInfo = null!;
}
