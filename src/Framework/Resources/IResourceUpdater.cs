namespace Velmor.Framework;

/// <summary>Brings the assets up to date from somewhere else.</summary>
public interface IResourceUpdater
{
    string? UpdatePrefixUri { get; set; }

    /// <summary>Whether the player pays for what is downloaded.</summary>
    bool IsOnCarrierNetwork { get; }

    bool IsVersionListOutdated(int latestResourceVersion);

    void UpdateVersionList(int length, int hashCode, int zipLength, int zipHashCode, Action succeeded);

    /// <summary>Answers with how many resources must be updated, and their packed length.</summary>
    void CheckResources(Action<int, long> done);

    /// <summary>Reports the resources and bytes done so far as it goes.</summary>
    void UpdateResources(Action<int, long> progress, Action done);
}
