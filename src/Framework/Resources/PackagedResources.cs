namespace Velmor.Framework;

/// <summary>Assets that came with the program, and so are never out of date.</summary>
internal sealed class PackagedResources : IResourceUpdater
{
    public string? UpdatePrefixUri { get; set; }

    public bool IsOnCarrierNetwork => false;

    public bool IsVersionListOutdated(int latestResourceVersion) => false;

    public void UpdateVersionList(int length, int hashCode, int zipLength, int zipHashCode, Action succeeded) =>
        World.Current.NextFrame(succeeded);

    public void CheckResources(Action<int, long> done) => World.Current.NextFrame(() => done(0, 0));

    public void UpdateResources(Action<int, long> progress, Action done) => World.Current.NextFrame(done);
}
