namespace Velmor.Brennick;

/// <summary>What is saved of a city.</summary>
public sealed class RoleCityInfo : RoleCityInfoBase
{
    public RoleCityInfo()
    {
    }

    public RoleCityInfo(int id)
        : base(id)
    {
    }
}
