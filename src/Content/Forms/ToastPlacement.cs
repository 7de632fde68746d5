namespace Velmor.Brennick.Content;

/// <summary>
/// Keeps the middle column of toasts off the cards of open dialogs and sheets. While its home is covered, it stands in
/// the margin beside, below or above them that holds it best, and shrinks a little where none holds it whole. In that
/// margin it slides up or down off the main screen's buttons where it can, so that their labels stay readable.
/// </summary>
internal sealed class ToastPlacement : Component
{
    /// <summary>The room kept between a toast and a card or the screen's edge, in units.</summary>
    internal const float Gap = 16f;

    /// <summary>A toast shrinks no further, so that its words stay readable.</summary>
    internal const float LeastScale = 0.6f;

    /// <summary>The width kept for toasts that have not come yet, in units, so that a new one seldom lands on a card.</summary>
    private const float LeastWidth = 440f;

    private static readonly List<Rect> s_Cards = [];

    private static readonly List<Rect> s_Buttons = [];

    internal TipsUIGroup m_Column = null!;

    /// <summary>How far the pill of a toast reaches past its words on each side, in units.</summary>
    internal float m_Overhang;

    private Vector2 m_Home;

    protected override void OnCreated() => m_Home = m_Column.Owner.Rect.AnchoredPosition;

    protected override void OnLateFrame()
    {
        float unit = Canvas.ToScreen(Owner) is { } toScreen ? toScreen.M11 : 0f;
        (Vector2 offset, float scale) = unit > 0f ? Place(unit) : (m_Home, 1f);
        m_Column.Owner.Rect.AnchoredPosition = offset;
        m_Column.Owner.LocalScale = new(scale, scale, 1f);
    }

    /// <summary>Where the column's newest toast stands, as an offset from the screen's centre in units, and its scale.</summary>
    private (Vector2 Offset, float Scale) Place(float unit)
    {
        Vector2 screen = World.Current.ScreenSize;
        Vector2 centre = screen / 2f;
        Cards(s_Cards);
        Vector2 stack = StackSize() * unit;
        float slot = m_Column.m_TipItemsArr[0].Height * unit;
        Rect home = Stack(centre + m_Home * unit, 1f);
        if (!Hits(home))
            return (m_Home, 1f);

        Rect cards = s_Cards.Aggregate((all, card) => Rect.Between(Vector2.Min(all.Min, card.Min), Vector2.Max(all.Max, card.Max)));
        float gap = Gap * unit;
        Rect? best = null;
        float bestScale = 0f;
        foreach (Rect? band in (Rect?[])[
            Band(cards.Max.X + gap, gap, screen.X - gap, screen.Y - gap),
            Band(gap, gap, cards.X - gap, screen.Y - gap),
            Band(gap, gap, screen.X - gap, cards.Y - gap),
            Band(gap, cards.Max.Y + gap, screen.X - gap, screen.Y - gap)])
        {
            float fits = band is { } room ? MathF.Min(1f, MathF.Min(room.Width / stack.X, room.Height / stack.Y)) : 0f;
            if (fits > bestScale)
                (best, bestScale) = (band, fits);
        }

        if (best is not { } chosen)
            return (m_Home, 1f);

        float scale = MathF.Max(bestScale, LeastScale);
        // The newest toast stands lowest, and the older ones climb above it.
        Vector2 newest = chosen.Center + new Vector2(0f, (slot - stack.Y) * scale / 2f);
        newest.Y = OffButtons(chosen, Stack(newest, scale), gap) + slot * scale / 2f;
        return ((newest - centre) / unit, scale);

        Rect Stack(Vector2 newest, float scale) =>
            new(newest.X - stack.X * scale / 2f, newest.Y - slot * scale / 2f, stack.X * scale, stack.Y * scale);
    }

    /// <summary>The room that the toasts on show take, at full size, in units.</summary>
    private Vector2 StackSize()
    {
        TipsUIItem[] slots = m_Column.m_TipItemsArr;
        float widest = LeastWidth;
        int showing = 0;
        foreach (TipsUIItem slot in slots)
        {
            if (!slot.IsShowing)
                continue;

            showing++;
            widest = MathF.Max(widest, MathF.Min(slot.Width, slot.Container.Rect.Size.X + 2f * m_Overhang));
        }

        int rows = Math.Max(showing, 1);
        return new(widest, rows * slots[0].Height + (rows - 1) * m_Column.m_TipsSpace);
    }

    private static Rect? Band(float left, float bottom, float right, float top) =>
        right > left && top > bottom ? new Rect(left, bottom, right - left, top - bottom) : null;

    // Runs every frame, so it loops by hand rather than allocate a delegate.
    private static bool Hits(Rect stack)
    {
        foreach (Rect card in s_Cards)
        {
            if (stack.Overlaps(card))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The lowest edge for a stack within its band that keeps it off the main screen's buttons, the nearest to where it
    /// stands; where every such place is taken, it stays.
    /// </summary>
    private static float OffButtons(Rect band, Rect stack, float gap)
    {
        Buttons(s_Buttons);
        if (!s_Buttons.Exists(stack.Overlaps))
            return stack.Y;

        float best = stack.Y;
        float nearest = float.MaxValue;
        foreach (Rect button in s_Buttons)
        {
            foreach (float bottom in (float[])[button.Max.Y + gap, button.Y - gap - stack.Height])
            {
                Rect moved = stack with { Y = bottom };
                if (bottom < band.Y || moved.Max.Y > band.Max.Y || Hits(moved) || s_Buttons.Exists(moved.Overlaps))
                    continue;

                if (MathF.Abs(bottom - stack.Y) < nearest)
                    (best, nearest) = (bottom, MathF.Abs(bottom - stack.Y));
            }
        }

        return best;
    }

    /// <summary>The buttons and bars of the main screen on show, in pixels.</summary>
    private static void Buttons(List<Rect> buttons)
    {
        buttons.Clear();
        foreach (FormLogic form in GameInstance.UI.OpenForms)
        {
            if (form is not GameForm || !form.Owner.IsActiveInWorld)
                continue;

            foreach (string group in (string[])["Panel_Top/Side", "Panel_Bottom", "Wallet"])
            {
                foreach (SceneObject part in form.Owner.Find(group)?.Children ?? [])
                {
                    if (part.IsActiveInWorld && Canvas.ScreenRect(part) is { IsEmpty: false } rect)
                        buttons.Add(rect);
                }
            }
        }
    }

    /// <summary>The cards of the dialogs and sheets on show, in pixels.</summary>
    private static void Cards(List<Rect> cards)
    {
        cards.Clear();
        IReadOnlyList<FormLogic> open = GameInstance.UI.OpenForms;
        for (int i = 0; i < open.Count; i++)
        {
            FormLogic form = open[i];
            if (!form.Owner.IsActiveInWorld)
                continue;

            IReadOnlyList<SceneObject> parts = form.Owner.Children;
            for (int j = 0; j < parts.Count; j++)
            {
                SceneObject part = parts[j];
                SceneObject? card = part.Name switch
                {
                    "Dialog" => part.Find("Frame"),
                    "Sheet" => part,
                    _ => null,
                };
                if (card is { IsActiveInWorld: true } && Canvas.ScreenRect(card) is { IsEmpty: false } rect)
                    cards.Add(rect);
            }
        }
    }
}
