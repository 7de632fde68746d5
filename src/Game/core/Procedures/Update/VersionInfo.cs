/*
 * Holds the version answer read from JSON, from which ProcedureCheckVersion chooses between the
 * store page, a resource check and a new version list.
 */
namespace Velmor;

/// <summary>The answer to the version check.</summary>
public sealed class VersionInfo
{
    public bool ForceUpdateGame;
    public string LatestGameVersion = "";
    public int InternalGameVersion;
    public int InternalResourceVersion;
    public string UpdatePrefixUri = "";
    public int VersionListLength;
    public int VersionListHashCode;
    public int VersionListZipLength;
    public int VersionListZipHashCode;
}
