namespace Velmor.Brennick;

/// <summary>A site's anchor points. They stay the same while its look changes from star to star.</summary>
public sealed class BuildingInnerData : Component
{
    /// <summary>A station's tracks in pairs, in then out, or a holiday village's sightseeing path.</summary>
    public Spline[] TrackArr = [];

    internal SceneObject? m_RoadCenter = null;
    internal SceneObject[] m_ParkPointArr = [];
    internal SceneObject[] m_EnterPointArr = [];
    internal SceneObject[] m_DrivewayArr = [];

    public SceneObject? RoadCenter => m_RoadCenter;

    public SceneObject[] ParkPointArr => m_ParkPointArr;

    /// <summary>Where roads join the site.</summary>
    public SceneObject[] EnterPointArr => m_EnterPointArr;

    /// <summary>The centre of every cell of a city or station that vehicles drive on.</summary>
    public SceneObject[] DrivewayArr => m_DrivewayArr;

    /// <summary>Its first two children are opposite corners of the place where tourists wait.</summary>
    public SceneObject? WaitRoot => Owner.Find("Wait");

    public void UpdateTrackLength()
    {
        foreach (Spline track in TrackArr)
            track.UpdateLength();
    }
}
