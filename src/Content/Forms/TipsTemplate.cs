/*
 * Builds the toast layer as one screen canvas with a top and a centre column, each with its own
 * fixed set of slots. TipsUI receives both columns, while ToastPlacement receives only the centre
 * one and moves it each frame.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The two columns of toasts, over every form. The middle one steps aside from open dialogs and sheets.</summary>
internal static class TipsTemplate
{
    private const int AboveForms = 20000;
    private const int Slots = 3;
    private const float SlotWidth = 1040f;
    private const float SlotHeight = 72f;
    private const float PillOverhang = 32f;

    public static SceneObject Build()
    {
        var tips = new TipsUI();
        // The columns are built before the last With runs, so m_CenterTips is already set when
        // ToastPlacement takes it.
        return Node("Tips",
                TipColumn().At(Anchor.Top, 0f, -280f).As(out tips.m_TopTips),
                TipColumn().At(Anchor.Center, 0f, 160f).As(out tips.m_CenterTips))
            .With(new Canvas { Space = CanvasSpace.Screen, SortingOrder = AboveForms })
            .With(tips)
            .With(new ToastPlacement { m_Column = tips.m_CenterTips, m_Overhang = PillOverhang });
    }

    private static SceneObject TipColumn()
    {
        // The slots are made once, into an array, and their roots are then attached as children,
        // so the group's items and the scene share the same nodes.
        var column = new TipsUIGroup
        {
            m_TipsSpace = 8,
            m_TipItemsArr = [.. Enumerable.Range(0, Slots).Select(_ => new TipsUIItem { m_Root = Slot() })],
        };
        return Node("Column",
                Icon(null, 56f).At(Anchor.Left).As(out column.m_TemplateImg),
                Amount().Outlined().Hug().At(Anchor.Left).As(out column.m_TemplateTxt))
            .With([.. column.m_TipItemsArr.Select(slot => slot.m_Root)])
            .With(column);
    }

    private static SceneObject Slot()
    {
        // ToastPlacement gets this same overhang, to measure how wide a pill really is.
        SceneObject container = Plate(UiColors.Night.WithAlpha(0.9f), Round).Set<Panel>(pill => pill.Overhang = PillOverhang)
            .Height(SlotHeight).At(Anchor.Left);
        return Node("Slot", container).Size(SlotWidth, SlotHeight).With(new UiGroup()).With(new Clip()).Pops(outId: null, from: 0.7f);
    }
}
