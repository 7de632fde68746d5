namespace Velmor;

public enum ETipsPos
{
    Top,
    Center,

    /// <summary>Has no column, so a tip for it is dropped.</summary>
    Bottom,
}
