/*
 * Holds the shared colours, each made once by Color.Hex when the class is initialised. Models
 * import the class with using static and name the colours bare, then derive tints where they need
 * them with Lighter and Darker, so a change to one entry carries through to its tints as well. The
 * fields are readonly but not constants, so they cannot be default values of parameters; that is
 * why an optional colour is a nullable parameter or a property with an initialiser.
 */
namespace Velmor.Brennick.Content;

/// <summary>The colours that everything in the valley is painted with.</summary>
public static class Palette
{
    // Land and water.
    public static readonly Color Grass = Color.Hex(0x8FCB5A);
    public static readonly Color DarkGrass = Color.Hex(0x6FB34B);
    public static readonly Color Lawn = Color.Hex(0xA3D66A);
    public static readonly Color Foliage = Color.Hex(0x3E9B57);
    public static readonly Color Leaf = Color.Hex(0x5DB54E);
    /// <summary>
    /// Marks the even rows of Vegetables and, darkened, every other vine, so it needs to stay
    /// distinct from Leaf and from the crop colours passed in.
    /// </summary>
    public static readonly Color Lime = Color.Hex(0xA6CF4F);
    public static readonly Color Fir = Color.Hex(0x2C8560);
    public static readonly Color Olive = Color.Hex(0x8FAA6B);
    public static readonly Color Sand = Color.Hex(0xEFD9A0);
    public static readonly Color Dirt = Color.Hex(0xD2A86E);
    public static readonly Color Soil = Color.Hex(0x96683F);
    public static readonly Color Water = Color.Hex(0x4DB8E0);
    public static readonly Color DeepWater = Color.Hex(0x2F8FC7);
    public static readonly Color Shallows = Color.Hex(0x8ADCEE);
    public static readonly Color Rock = Color.Hex(0x9A9AA6);
    public static readonly Color Snow = Color.Hex(0xF2F7FD);

    // What things are built of.
    public static readonly Color Asphalt = Color.Hex(0x5B6070);
    public static readonly Color Paving = Color.Hex(0xDDD2BE);
    /// <summary>
    /// House uses it for the footing, the doorstep and the chimney cap, whatever colours the house
    /// is given.
    /// </summary>
    public static readonly Color Stone = Color.Hex(0xBDB6AC);
    public static readonly Color Concrete = Color.Hex(0xD3D7DE);
    public static readonly Color Cream = Color.Hex(0xFBF1DC);
    public static readonly Color Terracotta = Color.Hex(0xE0694B);
    public static readonly Color Brick = Color.Hex(0xC0604A);
    public static readonly Color Slate = Color.Hex(0x4C6A92);
    public static readonly Color Timber = Color.Hex(0xA9744A);
    /// <summary>
    /// The door colour of a House that sets none, and the posts of vines, wells and stalls.
    /// </summary>
    public static readonly Color DarkTimber = Color.Hex(0x6F4A33);
    public static readonly Color Plank = Color.Hex(0xE0B578);
    /// <summary>
    /// Wheat uses it twice, darkened for the bed and plain for the stalks, so both move together.
    /// </summary>
    public static readonly Color Straw = Color.Hex(0xEDC455);
    public static readonly Color Glass = Color.Hex(0x7CC4E8);
    /// <summary>
    /// The panes of Facades.Window, and so of the windows on a House.
    /// </summary>
    public static readonly Color DarkGlass = Color.Hex(0x40709F);
    public static readonly Color Steel = Color.Hex(0xA9B4C4);
    public static readonly Color Iron = Color.Hex(0x474B5A);
    public static readonly Color Copper = Color.Hex(0x5FBFA5);
    public static readonly Color Gold = Color.Hex(0xFFC83D);

    // Paint.
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Ink = Color.Hex(0x3A3340);
    public static readonly Color Red = Color.Hex(0xE8564A);
    public static readonly Color Orange = Color.Hex(0xF6953C);
    public static readonly Color Yellow = Color.Hex(0xFFD95A);
    public static readonly Color Green = Color.Hex(0x58B947);
    public static readonly Color Teal = Color.Hex(0x35B0AB);
    public static readonly Color Blue = Color.Hex(0x3C8DDB);
    public static readonly Color Navy = Color.Hex(0x33507F);
    public static readonly Color Violet = Color.Hex(0x8B6BE0);
    public static readonly Color Plum = Color.Hex(0x8A4A86);
    public static readonly Color Pink = Color.Hex(0xF59AB5);
    public static readonly Color Peach = Color.Hex(0xFAC9A0);
    public static readonly Color Mint = Color.Hex(0xB5E5CB);
    public static readonly Color Sky = Color.Hex(0xB6DCF5);
    public static readonly Color Butter = Color.Hex(0xFBE49B);
    public static readonly Color Skin = Color.Hex(0xF5C49C);
}
