namespace Velmor.Brennick.Tools;

/// <summary>Turns one kind of source in <c>content/</c> into shipped assets.</summary>
internal interface IContentStep
{
    void Build(AssetTree assets);
}
