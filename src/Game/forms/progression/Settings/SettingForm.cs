/*
 * Flips the mute state of the music and sound groups and shows text pages in a viewer that is
 * cloned when first needed. OnInit wires the buttons, and OnOpen reads the mute states again so
 * that the switches agree with the sound system. A page button goes through ShowPage, which looks
 * up the address and hands it to the viewer from CreateWebView. The viewer's own button and
 * OnClose both end in CloseWebView.
 */
namespace Velmor.Brennick;

/// <summary>Switches music and sounds, tells the game's version and opens its two pages.</summary>
public sealed partial class SettingForm : UIFormBase
{
    internal SceneObject SettingPanel = null!;
    internal SceneObject InfoPanel = null!;
    internal SceneObject MusicOnPanel = null!;
    internal SceneObject MusicOffPanel = null!;
    internal SceneObject SoundOnPanel = null!;
    internal SceneObject SoundOffPanel = null!;
    internal Button CloseButton = null!;
    internal Button InfoButton = null!;
    internal Button InfoCloseButton = null!;
    internal Button PrivateButton = null!;
    internal Button ProtocolButton = null!;
    internal Button MusicToggleButton = null!;
    internal Button SoundToggleButton = null!;
    internal Text VersionText = null!;
    internal Text DownloadChannelText = null!;
    internal SceneObject m_WebViewTemplate = null!;

    /// <summary>The page viewer, from the first page asked for until it or the form is closed.</summary>
    public PageViewer? WebView { get; private set; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        CloseButton.OnTap(Close);
        PrivateButton.OnTap(() => ShowPage(Constant.Config.PrivacyPage));
        ProtocolButton.OnTap(() => ShowPage(Constant.Config.AgreementPage));
        InfoButton.OnTap(() => InfoPanel.Active = true);
        InfoCloseButton.OnTap(() => InfoPanel.Active = false);
        MusicToggleButton.OnTap(ToggleMusic);
        SoundToggleButton.OnTap(ToggleSound);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The switches take "on", the opposite of muted, hence the negation here and below.
        UpdateMusicSwitch(!GameInstance.Sound.IsMuted(SoundExtension.MusicGroup));
        UpdateSoundSwitch(!GameInstance.Sound.IsMuted(SoundExtension.SoundGroup));
        // The info panel may have been open when the form was last closed.
        InfoPanel.Active = false;
        VersionText.Value = Utilities.VersionName;
        DownloadChannelText.Value = Utilities.DownloadChannel;
        OfferDebugPanel();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        CloseWebView();
    }

    public void ToggleMusic() => UpdateMusicSwitch(Toggle(SoundExtension.MusicGroup));

    public void ToggleSound() => UpdateSoundSwitch(Toggle(SoundExtension.SoundGroup));

    /// <summary>
    /// Sets both pictures together, so that exactly one of them is active.
    /// </summary>
    public void UpdateMusicSwitch(bool on) => (MusicOnPanel.Active, MusicOffPanel.Active) = (on, !on);

    public void UpdateSoundSwitch(bool on) => (SoundOnPanel.Active, SoundOffPanel.Active) = (on, !on);

    public PageViewer CreateWebView()
    {
        // A second page reuses the open viewer, whose Show clears the old lines, and the close
        // button is wired once for each clone.
        if (WebView == null)
        {
            WebView = m_WebViewTemplate.Clone(Owner).Require<PageViewer>();
            WebView.m_CloseButton.OnTap(CloseWebView);
        }

        return WebView;
    }

    public void CloseWebView()
    {
        WebView?.Owner.Destroy();
        // Cleared so that the next page gets a new clone instead of a destroyed one. With no
        // viewer open the method does nothing.
        WebView = null;
    }

    /// <summary>Mutes or unmutes a group, and says whether it can be heard now.</summary>
    private static bool Toggle(string group)
    {
        bool wasMuted = GameInstance.Sound.IsMuted(group);
        GameInstance.Sound.Mute(group, !wasMuted);
        // The old mute state is also the new audible state: a group that was muted is now heard,
        // so true means on.
        return wasMuted;
    }

    /// <summary>
    /// Takes a config key and not an address; the config supplies the address.
    /// </summary>
    private void ShowPage(string addressKey) => CreateWebView().Show(GameInstance.Config.GetString(addressKey));
}
