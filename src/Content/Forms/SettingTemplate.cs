using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The settings dialog, with its information panel and its page viewer.</summary>
internal sealed class SettingTemplate : ITemplateSet
{
#if DEBUG
    /// <summary>A developer's own build offers the cheats of the debug panel; a release never does.</summary>
    private const bool OffersCheats = true;
#else
    private const bool OffersCheats = false;
#endif

    public void Register(Catalog catalog) => catalog.Form(nameof(SettingForm), Build);

    private static SceneObject Build()
    {
        var form = new SettingForm { DebugMode = OffersCheats, m_WebViewTemplate = Viewer() };
        return Form(form, Settings(form).As(out form.SettingPanel), Information(form).Hidden().As(out form.InfoPanel));
    }

    private static SceneObject Settings(SettingForm form) =>
        Dialog(title: "String_Setting_Title", close: out form.CloseButton,
            SwitchRow(Icons.Music, "String_Setting_Music", out form.MusicToggleButton, out form.MusicOnPanel, out form.MusicOffPanel),
            SwitchRow(Icons.Sound, "String_Setting_Sound", out form.SoundToggleButton, out form.SoundOnPanel, out form.SoundOffPanel),
            Row(gap: 24,
                ActionButton(ButtonKind.Plain, "String_Setting_Privacy").Width(0f).As(out form.PrivateButton),
                ActionButton(ButtonKind.Plain, "String_Setting_Agreement").Width(0f).As(out form.ProtocolButton)),
            ActionButton(ButtonKind.Plain, Icon(Icons.Info, 52f), Label("String_Setting_Info").Hug(most: 600f))
                .Width(0f).As(out form.InfoButton),
            Row(gap: 16,
                ActionButton(ButtonKind.Claim, "String_Debug_AddRes").Width(0f).As(out form.AddResButton),
                ActionButton(ButtonKind.Claim, "String_Debug_AddRep").Width(0f).As(out form.AddRepButton),
                ActionButton(ButtonKind.Remove, "String_Debug_CutTree").Width(0f).As(out form.CutTreeButton))
                .Hidden().As(out form.DebugPanel));

    private static SceneObject Information(SettingForm form) =>
        Dialog(Header("String_Setting_Info", out form.InfoCloseButton), width: 760f,
            Icon(Icons.Ui("logo"), 0f).Height(280f),
            Well(
                Row(gap: 16,
                    Caption("String_Setting_Version").Aligned(Anchor.Left),
                    Amount().Aligned(Anchor.Right).As(out form.VersionText)),
                Divider(),
                Row(gap: 16,
                    Caption("String_Setting_Channel").Aligned(Anchor.Left),
                    Amount().Aligned(Anchor.Right).As(out form.DownloadChannelText))));

    private static SceneObject Viewer()
    {
        const float ReadingWidth = 1000f;
        var viewer = new PageViewer
        {
            m_HeadingTemplate = Label(null, TextSize.Heading).Height(80f)
                .Tinted(UiColors.Blue.Deep(0.2f)).Aligned(Anchor.BottomLeft).Stretched(),
            m_ParagraphTemplate = Paragraph(null).Aligned(Anchor.TopLeft).Stretched(),
        };
        SceneObject frame = Card(
            Header(null, out viewer.m_CloseButton).As(out viewer.m_Title),
            VerticalList(gap: 16).Width(ReadingWidth).As(out viewer.m_ScrollView),
            Spacer().Height(16f));
        return Layer("PageViewer", Backdrop(), frame.Padded(0f, 0f).Fill().As(out viewer.m_Frame)).With(viewer);
    }
}
