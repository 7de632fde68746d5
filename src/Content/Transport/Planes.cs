/*
 * Models two cargo planes from simple solids, nose towards +z. Fuselage parts are turned upright
 * as lathes or cylinders, laid down by Lengthwise and lifted to Axis, the height of the
 * centreline. Wings, Tail and Gear serve both planes and differ only by their arguments. The
 * propeller is an object of its own, because it has to spin while the rest stays still.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;
using static Velmor.Brennick.Content.VehicleParts;

namespace Velmor.Brennick.Content;

/// <summary>Cargo planes, with their wheels at y = 0.</summary>
internal static class Planes
{
    private const float Axis = 0.5f;

    public static SceneObject PropPlane()
    {
        // The blade is lowered by half its length of 0.84, so that its middle lies on the hub and
        // it spins about its centre.
        Shape blades = ClosedBlock(0.09f, 0.84f, 0.02f, Ink).Up(-0.42f) + Lengthwise(Cone(0.09f, 0.16f, White));
        SceneObject propeller = blades.ToObject("Propeller", standsOnGround: false).With(Motion.Spin(Vector3.Forward, 0.35f));
        propeller.LocalPosition = new(0f, Axis, 1.02f);
        return Assembled(
            Lengthwise(Lathe(Yellow, 8, (0f, -1.2f), (0.09f, -1.18f), (0.3f, -0.1f), (0.3f, 0.7f))).Up(Axis),
            Lengthwise(Lathe(Red, 8, (0.3f, 0.7f), (0.29f, 0.9f), (0.18f, 1f))).Up(Axis),
            Cabin(0.4f, 0.2f, 0.7f, 0.2f, Yellow, Yellow).At(0f, Axis + 0.18f, 0.32f),
            Wings(span: 2.7f, chord: 0.56f, sweep: 0.12f, White, Red).At(0f, Axis + 0.42f, 0.2f),
            Beam(new(0.24f, Axis - 0.1f, 0.2f), new(0.8f, Axis + 0.42f, 0.2f), 0.035f, Steel).MirroredX(),
            Tail(-0.98f, 0.5f, Red),
            Gear(0.4f),
            Gear(-0.9f).Scaled(0.15f, 1f, 1f)).With(propeller);
    }

    /// <summary>
    /// White hull and blue nose meet at radius 0.24 and z = 1.2, and must keep the same 10 sides to
    /// join without a step. The orange band is 0.008 wider than the hull so that it shows.
    /// </summary>
    public static SceneObject CargoJet() => Assembled(
        Lengthwise(Lathe(White, 10, (0f, -1.4f), (0.1f, -1.38f), (0.32f, -0.6f), (0.32f, 0.9f), (0.24f, 1.2f))).Up(Axis),
        Lengthwise(Lathe(Blue, 10, (0.24f, 1.2f), (0.13f, 1.35f), (0f, 1.4f))).Up(Axis),
        Lengthwise(Cylinder(0.328f, 0.14f, Orange, sides: 10)).At(0f, Axis, -0.56f),
        BevelBlock(0.36f, 0.14f, 0.26f, 0.06f, DarkGlass).At(0f, Axis + 0.15f, 1.02f),
        Windows(6, 0.18f, 0.61f, 0.09f).At(0f, Axis + 0.04f, 0.25f),
        Wings(span: 2.8f, chord: 0.8f, sweep: 0.7f, Concrete, Blue).At(0f, Axis - 0.1f, 0.18f),
        Roller(0.14f, 0.44f, Blue, ends: Ink).Turned(90f).At(0.66f, Axis - 0.22f, 0.32f).MirroredX(),
        Tail(-1.05f, 0.7f, Blue),
        Gear(-0.1f),
        Gear(0.95f).Scaled(0.15f, 1f, 1f));

    /// <summary>Lays an upright shape along z.</summary>
    private static Shape Lengthwise(Shape shape) => shape.Pitched(90f);

    /// <summary>A pair of wings that narrow and sweep back to coloured tips.</summary>
    private static Shape Wings(float span, float chord, float sweep, Color paint, Color tips)
    {
        return (Stretch(0f, 0.8f, paint) + Stretch(0.8f, 1f, tips)).MirroredX();

        // The corners go round the outline in order. Front and Back take a share of the half span:
        // for the jet the root runs from z = 0.4 to -0.4, the tip from -0.3 to -0.7, half as deep.
        Shape Stretch(float from, float to, Color color) => Prism(0.05f, color, color, Front(from), Front(to), Back(to), Back(from));
        (float, float) Front(float along) => (along * span / 2f, chord / 2f - along * sweep);
        (float, float) Back(float along) => (along * span / 2f, Front(along).Item2 - chord * (1f - 0.5f * along));
    }

    private static Shape Tail(float z, float height, Color paint) =>
        Wings(span: 1.1f, chord: 0.36f, sweep: 0.2f, White, paint).At(0f, Axis + 0.02f, z - 0.05f)
        + Extrusion(0.06f, paint, (-0.3f, 0f), (-0.36f, height), (-0.14f, height), (0.3f, 0f)).Turned(-90f).At(0f, Axis, z);

    /// <summary>
    /// Wheels of radius 0.1 have their axle at 0.1, so they touch y = 0. Callers squeeze x to 0.15
    /// to draw the pair together into a single nose or tail wheel.
    /// </summary>
    private static Shape Gear(float z) => Axle(z, 0.6f, 0.1f) + Beam(new(0.3f, 0.1f, z), new(0.1f, Axis, z), 0.05f, Steel).MirroredX();
}
