/*
 * Publishes the program for each chosen system and packs it as an archive under the release
 * folder. TryPackage does the steps in a fixed order: empty the output, publish, drop the symbols,
 * write the notices, archive. The systems share one build folder, so each is finished before the
 * next is published.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

internal sealed class PackageCommand : IDevCommand
{
    private static readonly string[] s_Systems = ["linux-x64", "win-x64", "osx-arm64"];
    private static readonly string[] s_SymbolExtensions = [".pdb", ".dbg", ".dwarf"];

    /// <summary>Where the Linux program is left, unpacked.</summary>
    public static string LinuxProgram => Path.Combine(Folder, "linux-x64", "Brennick", "Brennick");

    private static string Folder => Path.Combine(Repository.Artifacts, "release");

    public Command Create()
    {
        var systems =
            new Argument<string[]>("systems") { Description = "All of them when none is named.", Arity = ArgumentArity.ZeroOrMore };
        systems.AcceptOnlyFromAmong(s_Systems);
        var command = new Command("package", "Make self-contained archives in artifacts/release/.") { systems };
        // All stops at the first system that fails, leaving the later ones untried and the exit
        // code at 1.
        command.SetAction(result => (result.GetValue(systems) is { Length: > 0 } chosen ? chosen : s_Systems).All(TryPackage) ? 0 : 1);
        return command;
    }

    private static bool TryPackage(string system)
    {
        string build = Path.Combine(Folder, "build");
        string program = Path.Combine(Folder, system, "Brennick");
        // Publishing does not clear its output folder, so files left from an earlier run would end
        // up in the archive.
        if (Directory.Exists(program))
            Directory.Delete(program, recursive: true);

        if (!TryPublish(system, build, program))
            return false;

        // Only the top folder is searched, and this must come before archiving.
        foreach (string file in Directory.GetFiles(program).Where(file => s_SymbolExtensions.Contains(Path.GetExtension(file))))
            File.Delete(file);

        // Read straight after this system's publish, since the next one restores into the same
        // build folder.
        string notices = LicenceNotices.For(
            Path.Combine(program, "Brennick.deps.json"), Path.Combine(build, "obj", "Brennick", "project.assets.json"));
        File.WriteAllText(Path.Combine(program, "THIRD-PARTY-NOTICES.txt"), notices);
        Console.WriteLine(
            Archive(program, Path.Combine(Folder, $"Brennick-{DesktopHost.VersionName}-{system}"), asZip: system == "win-x64"));
        return true;
    }

    // Into a build folder of its own, so that the everyday build is left as it is.
    private static bool TryPublish(string system, string build, string program)
    {
        using Process publish = Process.Start("dotnet",
        [
            "publish", Path.Combine(Repository.Root, "Brennick.csproj"), "--configuration", "Release", "--runtime", system,
            "--self-contained", "--artifacts-path", build, "--output", program, "--nologo", "--verbosity", "quiet",
            "-property:IsPackaging=true",
        ]);
        publish.WaitForExit();
        return publish.ExitCode == 0;
    }

    /// <summary>
    /// Returns the archive's path, and overwrites an earlier archive of that name.
    /// </summary>
    private static string Archive(string folder, string name, bool asZip)
    {
        // The ending is appended, because Path.ChangeExtension would cut a name such as
        // "Brennick-1.2-linux-x64" at its last dot.
        string path = name + (asZip ? ".zip" : ".tar.gz");
        using FileStream file = File.Create(path);
        if (asZip)
        {
            // With the base directory included, unpacking gives a single Brennick folder.
            ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
        }
        else
        {
            // Declared after the file, so it is disposed first and writes its last bytes while the
            // file is still open. Tar also keeps the Unix execute permission when packed on a Unix
            // system.
            using var packed = new GZipStream(file, CompressionLevel.Optimal);
            TarFile.CreateFromDirectory(folder, packed, includeBaseDirectory: true);
        }

        return path;
    }
}
