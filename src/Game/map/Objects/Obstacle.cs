namespace Velmor.Brennick;

/// <summary>Something that takes up cells for good.</summary>
public sealed class Obstacle() : BuildObject(EBuildingType.Obstacle)
{
    public override void InitFinish()
    {
        base.InitFinish();
        LoadingFinish();
    }
}
