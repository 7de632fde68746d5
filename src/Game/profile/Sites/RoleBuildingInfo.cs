using System.Globalization;
using System.Text;
using static Velmor.Utilities;

namespace Velmor.Brennick;

/// <summary>A placed object whose state differs from the map file's.</summary>
public sealed class RoleBuildingInfo : ISavedEntry
{
    private const int Unknown = -1;

    public RoleBuildingInfo(int id) => UId = id;

    public RoleBuildingInfo(string data)
    {
        if (data.Split(';') is [var uId, var hp, var info, ..])
            (UId, Hp, Info) = (UConvert.ParseInt(uId), UConvert.ParseInt(hp), info);
    }

    public int UId { get; }

    /// <summary>The hits that it can still take; 0 once it has been removed.</summary>
    public int Hp { get; set; } = 1;

    /// <summary>The object's building record, or nothing.</summary>
    public string Info
    {
        get;
        set
        {
            field = value;
            (BuildingId, Pos) = value.Split(',') is [_, var buildingId, _, var x, var z, _, ..]
                ? (Number(buildingId), new Int2(Number(x), Number(z)))
                : (Unknown, new Int2(Unknown, Unknown));
        }
    } = "";

    public int BuildingId { get; private set; } = Unknown;

    /// <summary>The origin cell.</summary>
    public Int2 Pos { get; private set; } = new(Unknown, Unknown);

    bool ISavedEntry.IsSound => UId > 0;

    public bool IsInfoValid() => BuildingId != Unknown && Pos.X != Unknown && Pos.Y != Unknown;

    public void AppendData(StringBuilder builder) => builder.Append(CultureInfo.InvariantCulture, $"{UId};{Hp};{Info}");

    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : Unknown;
}
