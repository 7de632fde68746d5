/*
 * Builds the scene tree of the order form: a dialog with the route, the goods and three vehicle
 * slots, followed by a hidden dialog for choosing a vehicle. Register hands Build to the
 * catalogue, and the helpers below it make the parts that Build joins. No piece is stored in a
 * field of the form here, so the strings given to Named must change together with the code that
 * looks them up.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The order detail form. Its behaviour finds the pieces by name.</summary>
internal sealed class OrderTemplate : ITemplateSet
{
    private const int Trucks = 4;

    public void Register(Catalog catalog) => catalog.Form(nameof(OrderForm), Build);

    private static SceneObject Build() => Form(new OrderForm(), Details(), VehicleList().Hidden());

    private static SceneObject Details() => Dialog("String_OrderDetail_Title", out _,
        Well(Row(gap: 16,
            Heading(null).Named("Text_From"),
            Icon(Icons.Arrow, 48f).Tinted(UiColors.Green).Named("Image_ArrowIn"),
            Plate(UiColors.Cream, 24f,
                Icon(null, 96f).Named("Image_Product").At(Anchor.Center, -6f, 6f),
                // In the corner, as on the site's order cards, so that the count stays off the picture's middle.
                Amount().Named("Text_Num").Outlined().Aligned(Anchor.Right).Width(112f).At(Anchor.BottomRight, -8f, 2f))
                .Named("Image_ProductBG").Size(128f, 128f),
            Icon(Icons.Arrow, 48f).Tinted(UiColors.Green).Named("Image_ArrowOut"),
            Heading(null).Named("Text_To"))),
        Row(gap: 16, Slot(1), Slot(2), Slot(3)).Named("Panel_Trans"),
        Row(gap: 12,
            Label("String_OrderDetail_Load").Hug(most: 240f).Tinted(UiColors.Muted),
            Amount().Named("Text_TotalNum").Hug(),
            Label("String_OrderDetail_Trips").Named("Text_TransNum").Aligned(Anchor.Right)),
        ActionButton(ButtonKind.Confirm, "String_OrderDetail_Start").Named("Button_Start")).Renaming("FadeIn", "In");

    /// <summary>
    /// The number becomes part of the name, so Slot(2) is Panel_Vehicle2. The plus button and the
    /// chosen vehicle fill the same 268 by 280 frame, and the vehicle starts hidden, so a new slot
    /// shows the button.
    /// </summary>
    private static SceneObject Slot(int number) => Node($"Panel_Vehicle{number}",
        Plate(UiColors.Sand, 24f, RoundButton(ButtonKind.Confirm, Icons.Plus, 104f).Named("Button_Choice").At(Anchor.Center))
            .Named("Panel_Choice").Fill(),
        Tile(Picture(), Figure("Text_Power", "Load"), Figure("Text_Speed", "Speed"))
            .Named("Panel_Selected").Fill().Hidden())
        .Size(268f, 280f);

    /// <summary>
    /// The index from Range is dropped, so the four rows are alike down to their names, and only
    /// their place in the list tells them apart.
    /// </summary>
    private static SceneObject VehicleList() =>
        Dialog(Header("String_OrderDetail_Choose", out _), width: 1040f,
            HorizontalList(gap: 12, [.. Enumerable.Range(0, Trucks).Select(_ => ListRow())]).Height(500f))
            .Named("Panel_VehicleChoice").Renaming("FadeIn", "In").Renaming("FadeOut", "Out");

    private static SceneObject ListRow() => Tile(
        Label(null).Named("Text_Name"),
        Picture(),
        Figure("Text_Level", "Level"),
        Figure("Text_Power", "Load"),
        Figure("Text_Speed", "Speed"),
        ActionButton(ButtonKind.Confirm, "String_OrderDetail_Select").Named("Button_Select").Size(190f, 80f)).Width(224f);

    private static SceneObject Picture() => Icon(null, 136f).Named("Image_3D");

    /// <summary>
    /// For example, "Text_Power" with "Load" gives a row named Text_Power under the caption
    /// String_Vehicle_Load. The number inside is called Text_Num in every figure, as is the
    /// product's count, so a search for it has to start from the row.
    /// </summary>
    private static SceneObject Figure(string name, string term) =>
        Row(gap: 8, Caption($"String_Vehicle_{term}").Aligned(Anchor.Left), Amount().Named("Text_Num").Hug()).Named(name);
}
