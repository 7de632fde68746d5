namespace Velmor.Brennick.Content;

public static partial class UiKit
{
    /// <summary>A bar whose fill runs from 0 to 1. It also carries a <see cref="Slider"/> that drives the fill.</summary>
    public static SceneObject ProgressBar(Color color, out Graphic fill, float height = 32f)
    {
        SceneObject bar = Plate(color, Round).Named("Fill").Fill(4f).As(out fill)
            .Set<Panel>(panel => (panel.Sheen, panel.Lip, panel.LipColor, panel.FillAmount) = (0.3f, height / 10f, color.Deep(0.25f), 0f));
        return Plate(UiColors.Ink.Lighter(0.22f), Round, bar).Named("Bar").Height(height).With(new Slider { Fill = fill });
    }

    /// <summary>A bar with words across it.</summary>
    public static SceneObject ProgressBar(Color color, out Graphic fill, out Text text, float height = 40f) =>
        ProgressBar(color, out fill, height).With(Amount(size: TextSize.Small).Outlined().Fill(12f, 0f, 12f, 0f).As(out text));

    /// <summary>A ring on a white disc that fills clockwise. Children go in its middle.</summary>
    public static SceneObject Dial(Color color, float size, out Image fill) =>
        Plate(
            UiColors.White,
            Round,
            Icon(Icons.Ring, 0f).Tinted(UiColors.Sand).Fill(size / 20f),
            Icon(Icons.Ring, 0f).Tinted(color).Fill(size / 20f).Set<Image>(ring => ring.FillsRadially = true).As(out fill))
        .Named("Dial").Set<Panel>(panel => panel.Elevation = 3f).Size(size, size);

    /// <summary>A currency over the map: a dark pill with its icon over the left end.</summary>
    public static SceneObject CurrencyPill(Texture? icon, out Text amount, float width = 232f) =>
        Plate(UiColors.Night, Round, Amount().Outlined().Fill(68f, 4f, 20f, 4f).As(out amount), Icon(icon, 80f).At(Anchor.Left, -12f))
            .Named("Currency").Size(width, 60f);

    /// <summary>The player's energy, coins and diamonds, for a dialog that covers the HUD and spends them.</summary>
    public static SceneObject Wallet(out Graphic energyFill, out Text energy, out Text coins, out Text diamonds)
    {
        const float Width = 270f;
        SceneObject energyPill = CurrencyPill(Icons.Ui("U_Icon_Power"), out energy, Width)
            .With(Plate(UiColors.Green, Round).Fill(5f).As(out energyFill));
        energyFill.Owner.MoveToFirst();
        return Row(gap: 48,
            energyPill,
            CurrencyPill(Icons.Ui("U_Icon_Coin"), out coins, Width),
            CurrencyPill(Icons.Ui("U_Icon_Gem"), out diamonds, Width));
    }

    /// <summary>A few words on a coloured pill that is as wide as they need.</summary>
    public static SceneObject Badge(Color color, string? term, float most = 240f) =>
        Row(gap: 0, Label(term, TextSize.Small).Outlined(color.Deep(0.8f)).Hug(most)).Named("Badge").Hug().Padded(16f, 4f)
            .With(new Panel { Color = color, Radius = Round, Sheen = 0.15f });

    /// <summary>Calls for attention from the top right corner of its parent.</summary>
    public static SceneObject RedDot(float size = 36f)
    {
        SceneObject dot = Plate(UiColors.Red, Round).Named("RedDot").Size(size, size).At(Anchor.TopRight, -size / 4f, -size / 4f);
        dot.Rect.Pivot = Anchor.Center;
        return dot.Set<Panel>(panel => (panel.Rim, panel.Sheen, panel.Elevation) = (4f, 0.25f, 2f)).Pulses();
    }

    /// <summary>A white tick on a green disc.</summary>
    public static SceneObject Tick(float size) =>
        Plate(UiColors.Green, Round, Icon(Icons.Check, 0f).Fill(size * 0.2f)).Named("Tick").Size(size, size)
            .Set<Panel>(panel => (panel.Rim, panel.Sheen, panel.Elevation) = (size / 16f, 0.2f, 3f));

    /// <summary>A row whose children are star images, for code to show, hide or swap.</summary>
    public static SceneObject Stars(int count, float size = 40f) =>
        Row(gap: 2, [.. Enumerable.Range(0, count).Select(_ => Icon(Icons.Star, size))]).Named("Stars").Hug();

    /// <summary>A site's five stars, filled or empty.</summary>
    public static SceneObject StarStrip(out PanelStar panel, float size = 40f)
    {
        panel = new PanelStar();
        panel.m_ItemStars = [.. Enumerable.Range(0, panel.TotalStar).Select(_ => Slot())];
        return Row(gap: 2, [.. panel.m_ItemStars.Select(slot => slot.Owner)]).Named("Stars").Hug().With(panel);

        ItemStar Slot()
        {
            var slot = new ItemStar();
            return Icon(Icons.EmptyStar, size).With(Icon(Icons.Star, 0f).Fill().As(out slot.m_ImgStar)).Add(slot);
        }
    }

    /// <summary>A hand that points from the left at whatever it is put under, clear of the words on it and above it.</summary>
    public static SceneObject PointingHand() =>
        Node("Hand", Icon(Icons.Ui("hud_hand"), 96f).At(Anchor.Bottom, 0f, 4f).Bobs(height: 16f, seconds: 0.45f))
            .At(Anchor.Left, 12f).Turned(90f);

    /// <summary>A picture with golden rays turning behind it.</summary>
    public static SceneObject Showcase(SceneObject picture, float size) =>
        Node("Showcase", Icon(Icons.Rays, size).Named("Rays").Tinted(UiColors.Amber).Spins(), picture).Size(size, size);
}
