namespace Velmor.Brennick;

/// <summary>The parts of a site's look that the game switches, and the paths that its figures walk.</summary>
public sealed class BuildingContentHolder : Component
{
    public SceneObject? Root;
    public SceneObject? Ground;
    public SceneObject? Road;
    public SceneObject[] Parking = [];
    public SceneObject? Build;
    public SceneObject? Prop;
    public SceneObject? PedestrianPathRoot;
    public SceneObject? StevedorePathRoot;

    private TweenPlayer[] m_Anims = [];

    public PathHolder? PedestrianPath { get; private set; }

    public PathHolder? StevedorePath { get; private set; }

    public void Load()
    {
        m_Anims = [.. Owner.GetAll<TweenPlayer>()];
        PedestrianPath = PedestrianPathRoot?.Get<PathHolder>();
        StevedorePath = StevedorePathRoot?.Get<PathHolder>();
    }

    /// <summary>Makes room in a city for the landmark and the houses that its level brings.</summary>
    public void CleanDefault()
    {
        RewindAnims();
        RemoveBuild();
    }

    public void RewindAnims()
    {
        foreach (TweenPlayer anim in m_Anims)
            anim.Rewind();
    }

    public void RemoveBuild() => Build.OrNone()?.Destroy();

    public void RemoveProp() => Prop.OrNone()?.Destroy();

    public void HideParking()
    {
        foreach (SceneObject park in Parking)
            park.Active = false;
    }
}
