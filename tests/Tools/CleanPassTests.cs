/*
 * Checks that a recorded clean pass stops counting once a file that was read, or one in an
 * installed folder, differs. The changes are made in a temporary folder, which Dispose deletes
 * with all it holds.
 */
namespace Velmor.Brennick.Tests;

public sealed class CleanPassTests : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory();

    public void Dispose() => m_Folder.Delete(recursive: true);

    [Fact]
    public void A_clean_pass_holds_only_until_a_file_it_read_or_an_installed_one_changes()
    {
        string read = Directory.CreateDirectory(Path.Combine(m_Folder.FullName, "read")).FullName;
        string installed = Directory.CreateDirectory(Path.Combine(m_Folder.FullName, "installed")).FullName;
        File.WriteAllText(Path.Combine(read, "a"), "one");
        File.WriteAllText(Path.Combine(installed, "font"), "one");
        string record = Path.Combine(m_Folder.FullName, "record", "rule.clean");
        // Builds a new object on each call, so no assertion can lean on what an earlier one holds
        // in memory.
        CleanPass Pass() => new(record, () => Directory.EnumerateFiles(read), [installed]);

        Assert.False(Pass().IsUnchanged);
        Pass().Record();
        Assert.True(Pass().IsUnchanged);

        Action[] changes =
        [
            () => File.WriteAllText(Path.Combine(read, "a"), "two"),
            () => File.WriteAllText(Path.Combine(read, "b"), ""),
            () => File.Move(Path.Combine(read, "b"), Path.Combine(read, "c")),
            () => File.AppendAllText(Path.Combine(installed, "font"), "more"),
        ];
        foreach (Action change in changes)
        {
            change();
            Assert.False(Pass().IsUnchanged);
            // Records the new state so that the next change is judged alone; without this the
            // first change would make the later assertions pass.
            Pass().Record();
        }
    }
}
