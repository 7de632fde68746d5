using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The tutorial's overlay and its hand.</summary>
internal sealed class GuideTemplate : ITemplateSet
{
    private const float SpeakerWidth = 1056f;
    // Only as tall as she is, so that standing at the top edge she leaves no empty strip above her hat, and her words
    // end high enough to leave the first lines of a tall dialog whole.
    private const float SpeakerHeight = 328f;
    private const float FigureWidth = 256f;

    public void Register(Catalog catalog)
    {
        catalog.Form(nameof(GuideForm), Build);
        catalog.Item("GuideHand", () => Node("GuideHand", Icon(Icons.Ui("hud_hand"), 112f).At(Anchor.Bottom, 2f, 0f)).At(Anchor.Center));
    }

    private static SceneObject Build()
    {
        var form = new GuideForm();
        var mask = new GuideMask
        {
            Color = UiColors.Night.WithAlpha(0f),
            FrameColor = UiColors.Amber,
            // Frame and margin together stay inside the 8-unit gap to the words beside a control.
            FrameWidth = 5f,
            BlocksPointer = true,
        };
        return Form(form,
            Layer("Mask").With(mask).As(out form.m_ImgMask),
            Node("Speaker", Words(form), Wren().As(out form.m_PanelRole))
                .Size(SpeakerWidth, SpeakerHeight).At(Anchor.Bottom).As(out form.m_Speaker),
            Node("Pointer").At(Anchor.Center).As(out form.Pointer));
    }

    private static SceneObject Words(GuideForm form) => Plate(UiColors.Cream, 40f,
            Label(null, 36f).Aligned(Anchor.Left).Fill(116f, 28f, 64f, 28f).As(out form.m_TxtMessage),
            Badge(UiColors.Blue, "String_Guide_Name").At(Anchor.TopLeft, 112f, 24f),
            Node("Next", Icon(Icons.Arrow, 40f).Tinted(UiColors.Blue).At(Anchor.Center).Turned(-90f).Bobs(height: 10f, seconds: 0.4f))
                .At(Anchor.BottomRight, -44f, 44f).Hidden().As(out form.m_TapHint))
        .Set<Panel>(panel => (panel.Lip, panel.LipColor, panel.Elevation) = (10f, UiColors.Biscuit, 12f))
        .Named("Dialog").Fill(FigureWidth - 96f, 64f, 0f, 64f).Pops(outId: null).PlaysOnShow().As(out form.m_PanelDialog);

    // The figure takes the taps that the overlay would, and so signs on the map step out from under her as from her words.
    private static SceneObject Wren() => Node("Guide", Figures.Standing(Figures.Guide, 0.8f).At(Anchor.Bottom))
        .With(new HitArea())
        .Size(FigureWidth, SpeakerHeight - 16f).At(Anchor.BottomLeft, 0f, 12f).Slides(new(-160f, 0f), outId: null).PlaysOnShow();
}
