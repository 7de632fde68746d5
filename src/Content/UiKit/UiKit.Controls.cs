namespace Velmor.Brennick.Content;

public static partial class UiKit
{
    public const float ButtonWidth = 320f;
    public const float ButtonHeight = 96f;

    private const float ButtonLip = 8f;

    /// <summary>A chunky button with a caption. A video button also shows the video icon.</summary>
    public static SceneObject ActionButton(ButtonKind kind, string? term) =>
        kind == ButtonKind.Video ? VideoButton(term) : ActionButton(kind, Label(term));

    /// <summary>The video icon and a caption, which keep together in the middle. The caption shrinks beyond the most width.</summary>
    public static SceneObject VideoButton(string? term, float most = 220f) =>
        ActionButton(ButtonKind.Video, Icon(Icons.Video, 56f), Label(term).Hug(most));

    /// <summary>A chunky button around a row of anything. Texts in it are made white, with an outline that suits it.</summary>
    public static SceneObject ActionButton(ButtonKind kind, params ReadOnlySpan<SceneObject> content)
    {
        SceneObject row = Row(gap: 8, content).Fill(16f, ButtonLip + 2f, 16f, 2f);
        foreach (Text text in row.GetAllInChildren<Text>())
            (text.Color, text.Outline) = (UiColors.White, ColorOf(kind).Deep(0.85f));

        return Pressable(Chunky(ColorOf(kind), 28f).With(row)).Size(ButtonWidth, ButtonHeight);
    }

    /// <summary>A button that shows what it costs.</summary>
    public static SceneObject PriceButton(ButtonKind kind, Texture? currency, out Text price) => PriceButton(kind, currency, out price, out _);

    /// <summary>A button that shows what it costs, and gives out its currency's icon, for code that hides it when the price is none.</summary>
    public static SceneObject PriceButton(ButtonKind kind, Texture? currency, out Text price, out SceneObject icon) =>
        ActionButton(kind, Icon(currency, 52f).As(out icon), Amount().Hug(most: 150f).As(out price));

    /// <summary>A round button with a picture and no words.</summary>
    public static SceneObject RoundButton(ButtonKind kind, Texture? icon, float size = 80f) =>
        Pressable(Chunky(ColorOf(kind), Round).With(Icon(icon, 0f).Fill(size * 0.2f, size * 0.24f, size * 0.2f, size * 0.16f)))
            .Size(size, size);

    public static SceneObject CloseButton() => RoundButton(ButtonKind.Remove, Icons.Close).Named("Button_Closed");

    /// <summary>A cream button over the map: a large picture with a caption across its foot.</summary>
    public static SceneObject MapButton(Texture? icon, string? term, float size = 136f)
    {
        SceneObject face = Plate(UiColors.Cream, size / 4f, Icon(icon, 0f).Fill(size * 0.12f, size * 0.17f, size * 0.12f, size * 0.07f))
            .Set<Panel>(panel => (panel.Lip, panel.LipColor, panel.Elevation, panel.Sheen) = (ButtonLip, UiColors.Biscuit, 6f, 0.8f));
        if (term != null)
            face.With(Label(term, TextSize.Small).Outlined().Width(size + 24f).At(Anchor.Bottom, 0f, -10f));

        return Pressable(face).Size(size, size);
    }

    /// <summary>Makes a button of any picture or card, which then fills the button and swells under the pointer.</summary>
    public static SceneObject Pressable(SceneObject face) =>
        Node("Button").Size(face.Rect.Size.X, face.Rect.Size.Y).With(new HitArea()).With(new Button { Face = face }).With(face.Fill());

    /// <summary>A strip of <see cref="Tab"/>s that share its width. The first is on.</summary>
    public static SceneObject Tabs(params ReadOnlySpan<SceneObject> tabs)
    {
        SceneObject strip = Row(gap: 8, tabs).Named("Tabs").Height(84f).Padded(6f, 6f)
            .With(new Panel { Color = UiColors.Sand, Radius = 28f });
        strip.GetInChildren<Toggle>()?.IsOn = true;
        return strip;
    }

    /// <summary>One of a set of sibling tabs. Its words are two texts, one in each look; set both if code changes them.</summary>
    public static SceneObject Tab(string? term, out Toggle toggle, Texture? icon = null)
    {
        SceneObject on = Chunky(UiColors.Blue, 22f).Named("On").With(Content(Label(term).Outlined(UiColors.Blue.Deep(0.85f)))).Fill();
        SceneObject off = Layer("Off", Content(Label(term).Tinted(UiColors.Muted)));
        SceneObject face = Layer("Face", on, off);
        toggle = new Toggle { IsExclusive = true, OnLook = on, OffLook = off, Face = face, IsOn = false };
        return Node("Tab", face).With(new HitArea()).With(toggle);

        SceneObject Content(SceneObject label) =>
            (icon == null ? Row(gap: 0, label) : Row(gap: 8, Icon(icon, 48f), label.Hug(most: 170f))).Fill(12f, ButtonLip, 12f, 2f);
    }

    /// <summary>A setting that is on or off. The whole row is the button; code shows one of the two looks.</summary>
    public static SceneObject SwitchRow(Texture icon, string term, out Button button, out SceneObject on, out SceneObject off)
    {
        SceneObject lever = Node("Switch", on = SwitchLook(true), off = SwitchLook(false).Hidden()).Size(136f, 72f);
        button = new Button { Face = lever };
        return Tile(Row(gap: 24, Icon(icon, 80f), Heading(term).Aligned(Anchor.Left), lever)).Padded(28f, 24f).Blocking().With(button);
    }

    private static SceneObject SwitchLook(bool on)
    {
        Color color = on ? UiColors.Green : UiColors.Grey;
        SceneObject knob = Plate(UiColors.White, Round)
            .Set<Panel>(panel => (panel.Lip, panel.LipColor, panel.Elevation) = (4f, UiColors.Sand, 2f))
            .Size(56f, 56f).At(on ? Anchor.Right : Anchor.Left, on ? -8f : 8f);
        knob.Slides(new(on ? -64f : 64f, 0f), inId: "", outId: null, seconds: 0.16f).PlaysOnShow();
        return Plate(color, Round, knob).Named(on ? "On" : "Off")
            .Set<Panel>(panel => (panel.Rim, panel.RimColor) = (3f, color.Deep(0.3f))).Fill();
    }

    private static SceneObject Chunky(Color color, float radius) => Node("Face").With(new Panel
    {
        Color = color,
        Radius = radius,
        Sheen = 0.24f,
        Lip = ButtonLip - 2f,
        LipColor = color.Deep(0.38f),
        Rim = 2.5f,
        RimColor = color.Deep(0.6f),
    });

    private static Color ColorOf(ButtonKind kind) => kind switch
    {
        ButtonKind.Confirm => UiColors.Green,
        ButtonKind.Claim => UiColors.Amber,
        ButtonKind.Video => UiColors.Violet,
        ButtonKind.Remove => UiColors.Red,
        _ => UiColors.Blue,
    };
}
