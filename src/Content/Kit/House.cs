/*
 * Turns a few sizes, colours and options into one Shape. ToShape stacks the footing, walls, wall
 * faces, roof and chimney, then adds the step, awning and balcony at the front; the implicit
 * conversion and At both go through it. Storey dresses one floor of one wall, and Top picks the
 * roof. Heights follow from Floors, Eaves and Rise, which are worked out on each read, so a copy
 * made with changed values stays consistent.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>
/// A house with its door towards -z. Describe it, vary it with <c>with</c>, and use it as a <see cref="Shape"/>. The
/// walls that face away from the camera are blank, so it should not be turned.
/// </summary>
public sealed record House(Color Walls, Color Tiles)
{
    public const float FloorHeight = 0.5f;

    private const float Footing = 0.07f;
    private const float BayWidth = 0.42f;

    public float Width { get; init; } = 1.3f;

    public float Depth { get; init; } = 1f;

    public int Floors { get; init; } = 1;

    public RoofKind Roof { get; init; }

    /// <summary>The roof's rise for each unit of its span.</summary>
    public float Pitch { get; init; } = 0.5f;

    public Color Trim { get; init; } = White;

    public Color Door { get; init; } = DarkTimber;

    /// <summary>Another colour for the ground floor, such as stone under timber.</summary>
    public Color? GroundFloor { get; init; }

    /// <summary>The colour of a timber frame that shows on the walls.</summary>
    public Color? Frame { get; init; }

    public Color? Shutters { get; init; }

    public Color? Awning { get; init; }

    public Color? Balcony { get; init; }

    public bool HasChimney { get; init; } = true;

    /// <summary>
    /// Takes effect only with the Side and Hipped roofs, the two for which Top calls Dormers.
    /// </summary>
    public bool HasDormer { get; init; }

    public float Eaves => Footing + Floors * FloorHeight;

    /// <summary>
    /// The span runs across the ridge, so it is the width when the gable faces the front and the
    /// depth otherwise. The default depth of 1 and pitch of 0.5 give 0.5 under a Side roof.
    /// </summary>
    public float Rise => Roof == RoofKind.Terrace ? 0f : Pitch * (Roof is RoofKind.Front or RoofKind.Stepped ? Width : Depth);

    /// <summary>
    /// The underside of the chimney's cap, in the house's own coordinates before At moves it. A
    /// default house with a Side roof has it at a height of 0.57 + 0.45 + 0.22 = 1.24.
    /// </summary>
    public Vector3 ChimneyTop => new(Width * 0.27f, Eaves + Rise * 0.9f + 0.22f, Depth * 0.2f);

    public static implicit operator Shape(House house) => house.ToShape();

    public Shape At(float x, float z) => ToShape().At(x, z);

    /// <summary>
    /// The wall blocks start at y = 0, inside the footing, so their heights include it. With a
    /// ground floor colour the lower block stops at 0.57 and a second carries the other floors up
    /// to the eaves.
    /// </summary>
    public Shape ToShape() => Group(
        Block(Width + 0.05f, Footing, Depth + 0.05f, Stone),
        Block(Width, GroundFloor == null ? Eaves : Footing + FloorHeight, Depth, GroundFloor ?? Walls),
        Block(Width, (Floors - 1) * FloorHeight, Depth, Walls).Up(Footing + FloorHeight).When(GroundFloor != null && Floors > 1),
        Facades.OnWalls(Width, Depth, (length, isFront) => Many(Floors, floor => Storey(length, floor, isFront))).Up(Footing),
        Top().Up(Eaves),
        Chimney().When(HasChimney),
        Block(0.36f, 0.05f, 0.14f, Stone).At(DoorX, -Depth / 2f - 0.08f),
        Awning is { } cloth ? Roofs.Awning(Width * 0.9f, 0.28f, cloth).At(0f, 0.58f, -Depth / 2f) : Shape.Empty,
        Balcony is { } rail && Floors > 1
            ? Facades.Balcony(Width * 0.75f, rail).At(0f, Eaves - FloorHeight, -Depth / 2f)
            : Shape.Empty);

    /// <summary>
    /// Must pick the same bay as Storey does for the door, or the step and the door part. Three
    /// bays put it at the centre; four put it half a bay towards +x.
    /// </summary>
    private float DoorX => BayX(Width, Bays(Width) / 2);

    /// <summary>
    /// The small addition keeps a length that is an exact multiple of the bay width from losing a
    /// bay to float rounding. The default width gives 1.3 / 0.42, so 3 bays.
    /// </summary>
    private static int Bays(float length) => Math.Max(1, (int)(length / BayWidth + 0.01f));

    private static float BayX(float length, int bay) => length * ((bay + 0.5f) / Bays(length) - 0.5f);

    private Shape Storey(float length, int floor, bool isFront)
    {
        Shape window = Facades.Window(Trim, Shutters).Up(0.13f);
        int bays = Bays(length), door = isFront && floor == 0 ? bays / 2 : -1;
        Shape face = Many(bays, bay => (bay == door ? Facades.Door(Door, Trim) : window).At(BayX(length, bay), 0f));
        if (Frame is { } timber && (floor > 0 || GroundFloor == null))
        {
            // One more post than bays, with the post's own width taken off the length, sets the
            // outer two flush with the corners.
            face += (Pane(0.055f, FloorHeight, timber).Repeated(bays + 1, (length - 0.055f) / bays) + Pane(length, 0.06f, timber))
                .At(0f, -Facades.Coat);
        }

        return face.Up(floor * FloorHeight);
    }

    /// <summary>
    /// Side builds its gable facing the front and turns it to face +x. Stepped shortens the roof by
    /// 0.1 so that its ends stop halfway into the two 0.1 thick gable walls, which reach the full
    /// depth.
    /// </summary>
    private Shape Top() => Roof switch
    {
        RoofKind.Side => Gabled(Depth, Width, Roofs.Overhang).Turned(-90f) + Dormers(),
        RoofKind.Front => Gabled(Width, Depth, Roofs.Overhang),
        RoofKind.Stepped => Gabled(Width, Depth - 0.1f, 0f) + SteppedGable().At(0f, 0.05f - Depth / 2f).MirroredZ()
            + Facades.Window(Trim).At(0f, 0.1f, -Depth / 2f),
        RoofKind.Hipped => Roofs.Hip(Width, Rise, Depth, Tiles) + Dormers(),
        _ => Roofs.Terrace(Width, Depth, Trim, Tiles),
    };

    private Shape Gabled(float span, float length, float overhang)
    {
        Shape attic = Facades.Window(Trim).Scaled(0.8f).Up(0.06f).When(Rise > 0.45f);
        if (Frame is { } timber)
            attic += (Pane(span, 0.06f, timber).Up(-0.03f) + Pane(0.055f, Rise - 0.04f, timber)).At(0f, -Facades.Coat);

        // The attic goes on the -z end, which the turn for a Side roof brings to the visible +x
        // wall. Stepped leaves it out because Top sets its own window on the stepped wall.
        return Roofs.Gable(span, Rise, length, Tiles, Walls, overhang) + attic.At(0f, -length / 2f).When(Roof != RoofKind.Stepped);
    }

    private Shape SteppedGable()
    {
        const int Steps = 4;
        // Four risers end 0.2 above the ridge, so the steps stand clear of the roof.
        float riser = (Rise + 0.2f) / Steps;
        return Many(Steps, i => Block(Width * (1f - 0.26f * i), riser, 0.1f, Walls, Trim).Up(i * riser));
    }

    private Shape Dormers()
    {
        if (!HasDormer)
            return Shape.Empty;

        Shape dormer = Group(
            Block(0.28f, 0.26f, Depth * 0.4f, Walls),
            Wedge(0.42f, 0.17f, Depth * 0.4f + 0.08f, Tiles.Darker(0.1f)).Up(0.26f),
            Facades.Window(Trim).Scaled(0.8f).At(0f, 0.05f, -Depth * 0.2f));
        return dormer.Repeated(Math.Max(1, (int)(Width / 0.8f)), 0.7f).At(0f, Rise * 0.26f, -Depth * 0.22f);
    }

    /// <summary>
    /// The shaft starts at the eaves, inside the roof, so no gap shows where it meets the slope.
    /// </summary>
    private Shape Chimney() =>
        (Block(0.17f, ChimneyTop.Y - Eaves, 0.17f, Brick).Up(Eaves) + Block(0.22f, 0.05f, 0.22f, Stone, Iron).Up(ChimneyTop.Y))
            .At(ChimneyTop.X, ChimneyTop.Z);
}
