/*
 * Requests version information for this platform and picks the next step from the answer. OnAnswer
 * either asks the player to update the game, goes on to ProcedureCheckResources, or stores the
 * version list's figures and goes on to ProcedureUpdateVersion. Begin needs BuildInfo, which
 * ProcedureLaunch sets up.
 */
using System.Globalization;

namespace Velmor;

/// <summary>Asks whether the game or its resources are out of date. The launch does not lead here.</summary>
public sealed class ProcedureCheckVersion : WaitingProcedure
{
    internal const string ListLength = "VersionListLength";
    internal const string ListHashCode = "VersionListHashCode";
    internal const string ListZipLength = "VersionListZipLength";
    internal const string ListZipHashCode = "VersionListZipHashCode";

    private static string PlatformFolder =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "MacOS"
        : OperatingSystem.IsIOS() ? "IOS"
        : OperatingSystem.IsAndroid() ? "Android"
        : throw new NotSupportedException($"Platform '{Environment.OSVersion.Platform}' is not supported.");

    internal void OnAnswer(string? json)
    {
        // Without a usable answer no next procedure is set, so this one stays current.
        if (json == null || JsonHelper.ToObject<VersionInfo>(json) is not { } version)
            return;

        // A forced game update comes first: the dialog leads to the store page or quits, and no
        // resources are checked.
        if (version.ForceUpdateGame)
        {
            UpdateDialog.Ask("ForceUpdate", () => GameInstance.BuiltinData.OpenStorePage());
            return;
        }

        // Set before the version test, so the address is in place on both of the routes below.
        GameInstance.Resource.Updater.UpdatePrefixUri = version.UpdatePrefixUri;
        if (!GameInstance.Resource.Updater.IsVersionListOutdated(version.InternalResourceVersion))
        {
            GoOnTo<ProcedureCheckResources>();
            return;
        }

        // Stored as int because ProcedureUpdateVersion takes them back with a cast to exactly that
        // type.
        SetIntValue(m_ProcedureOwner, ListLength, version.VersionListLength);
        SetIntValue(m_ProcedureOwner, ListHashCode, version.VersionListHashCode);
        SetIntValue(m_ProcedureOwner, ListZipLength, version.VersionListZipLength);
        SetIntValue(m_ProcedureOwner, ListZipHashCode, version.VersionListZipHashCode);
        GoOnTo<ProcedureUpdateVersion>();
    }

    protected override void Begin() => GameInstance.WebRequest.AddWebRequest(
        string.Format(CultureInfo.InvariantCulture, GameInstance.BuiltinData.BuildInfo!.CheckVersionUrl, PlatformFolder), OnAnswer);
}
