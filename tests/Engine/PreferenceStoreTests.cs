/*
 * Runs PreferenceStore against real files in a temporary folder and checks that a save outlives
 * damage, failed writes and restarts. Most tests write through Save, which opens a store, changes
 * it, writes and closes it, then open a new store to see what reached the disk. Each write turns
 * the previous save into the backup, so two calls to Save leave the older values there. A folder
 * takes one open store at a time, so each store must be disposed before the next is opened.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Velmor.Brennick.Tests;

public sealed class PreferenceStoreTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share a folder or its lock.
    /// </summary>
    private readonly string m_Folder = Directory.CreateTempSubdirectory("brennick-").FullName;

    private string SavePath => Path.Combine(m_Folder, "preferences.json");

    public override void Dispose()
    {
        Directory.Delete(m_Folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Values_of_every_kind_come_back_after_a_restart()
    {
        Save(store =>
        {
            store.Set("flag", true);
            store.Set("count", int.MinValue);
            // 0.3 has no exact binary form, so it comes back equal only if enough digits are
            // written.
            store.Set("volume", 0.3f);
            store.Set("name", "브레닉 \"1,2\"\n");
        });

        using PreferenceStore store = Open();

        Assert.Equal(
            (true, int.MinValue, 0.3f, "브레닉 \"1,2\"\n"),
            (store.GetBool("flag"), store.GetInt("count"), store.GetFloat("volume"), store.GetString("name")));
        Assert.Empty(store.Notices);
    }

    [Fact]
    public void Steady_changes_are_written_within_two_seconds_as_they_stood_between_frames()
    {
        using (PreferenceStore store = Open())
        {
            for (int frame = 1; frame <= 4; frame++)
            {
                store.Set("paid", frame);
                store.Set("bought", frame);
                Time.Advance(TimeSpan.FromSeconds(0.5));
                // Takes the values as they stand now, when both keys belong to the same frame.
                store.BetweenFrames();
            }

            // Set with no BetweenFrames after it, so it is half of a change. Neither Flush nor
            // closing the store may write it beside the old value of bought.
            store.Set("paid", 99);
            store.Flush();
        }

        using PreferenceStore reopened = Open();
        // Any of the four frames will do, as long as both keys come from the same one.
        Assert.InRange(reopened.GetInt("paid"), 1, 4);
        Assert.Equal(reopened.GetInt("paid"), reopened.GetInt("bought"));
    }

    /// <summary>
    /// Each text fails in its own way: nothing at all, an object cut short, a list in place of an
    /// object, and half a surrogate pair, which fits the JSON grammar but is no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": \"\\ud800\"}")]
    public void An_unreadable_save_is_set_aside_and_the_backup_is_loaded(string damaged)
    {
        Save(store => store.Set("level", 1));
        // Pushes level 1 into the backup, so reading 1 later proves that the backup was loaded.
        Save(store => store.Set("level", 2));

        // Twice, to see that neither the backup nor the file first set aside is overwritten.
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllText(SavePath, damaged);
            using PreferenceStore store = Open();

            Assert.Equal(1, store.GetInt("level"));
            Assert.Equal([StoreNotice.BackupLoaded], store.Notices);
            // One file set aside after the first round and two after the second, each still
            // holding the damaged text.
            Assert.Equal(Enumerable.Repeat(damaged, round), Directory.GetFiles(m_Folder, "*unreadable*").Select(File.ReadAllText));
        }
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a gigabyte")]
    [InlineData("a folder")]
    public async Task A_save_that_is_no_plain_file_or_far_too_large_is_set_aside_unread_and_the_backup_is_loaded(string what)
    {
        Save(store => store.Set("level", 1));
        Save(store => store.Set("level", 2));
        // Neither mkfifo nor CreateDirectory can make its entry where a file already has the name.
        File.Delete(SavePath);
        switch (what)
        {
            case "a pipe":
                Process.Start("mkfifo", SavePath).WaitForExit();
                break;
            case "a gigabyte":
                // Setting the length gives the size without writing a gigabyte of data.
                using (FileStream huge = File.Create(SavePath))
                    huge.SetLength(1L << 30);
                break;
            default:
                Directory.CreateDirectory(SavePath);
                break;
        }

        // A pipe with no writer would hold the read for good.
        using PreferenceStore store = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(1, store.GetInt("level"));
        Assert.Equal([StoreNotice.BackupLoaded], store.Notices);
        // Looks for entries of every kind, because in the last case a folder is set aside, which
        // GetFiles would not list.
        Assert.Single(Directory.GetFileSystemEntries(m_Folder, "*unreadable*"));
    }

    [Fact]
    public void A_save_that_is_a_link_stays_one_and_its_target_is_replaced_where_it_lies()
    {
        string elsewhere = Directory.CreateTempSubdirectory("brennick-").FullName;
        try
        {
            string target = Path.Combine(elsewhere, "synced.json");
            File.WriteAllText(target, """{"level": 1}""");
            File.CreateSymbolicLink(SavePath, target);

            // Replacing the link itself by a new file would break it and leave the target at level
            // 1.
            Save(store => store.Set("level", 2));
            Save(store => store.Set("level", 3));

            Assert.Equal(target, new FileInfo(SavePath).LinkTarget);
            // The backup lies beside the link, not beside the target, and holds the save before
            // the last.
            Assert.Equal((3, 2), (Open(store => store.GetInt("level")), ReadLevel(SavePath + ".backup")));
            // No temporary file or backup may be left in the target's folder.
            Assert.Equal(["synced.json"], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }

        static int ReadLevel(string path) => JsonDocument.Parse(File.ReadAllText(path)).RootElement.GetProperty("level").GetInt32();
    }

    [Fact]
    public void Starting_afresh_keeps_the_old_save_beside_with_its_next_write_and_not_before()
    {
        Save(store => store.Set("level", 7));
        byte[] old = File.ReadAllBytes(SavePath);

        using (PreferenceStore store = Open())
        {
            store.RemoveAllKeepingCopy("old");
            // Asking for the copy puts nothing on the disk yet: it is made with the next write.
            Assert.Empty(Directory.GetFiles(m_Folder, "*old*"));
            store.Set("level", 1);
            Assert.True(store.WriteNow());
            // A second write must not make the copy anew, which would replace level 7 by level 1.
            store.Set("level", 2);
            Assert.True(store.WriteNow());
        }

        Assert.Equal(old, File.ReadAllBytes(SavePath + ".old-1"));
        Assert.Equal(2, Open(store => store.GetInt("level")));
    }

    [Fact]
    public void An_unreadable_save_without_a_backup_starts_afresh_and_says_so()
    {
        // This is no JSON, and no earlier save has left a backup to fall back on.
        File.WriteAllText(SavePath, "?");

        using PreferenceStore store = Open();

        Assert.Equal([StoreNotice.StartedAfresh], store.Notices);
    }

    /// <summary>
    /// The values are of the wrong kind, not whole, too large for an int, too large even for a
    /// double, null, and nested.
    /// </summary>
    [Theory]
    [InlineData("\"seven\"")]
    [InlineData("1.5")]
    [InlineData("1e99")]
    [InlineData("1e999")]
    [InlineData("null")]
    [InlineData("{\"a\": []}")]
    public void A_damaged_value_reads_as_its_default_and_costs_no_other_key(string json)
    {
        File.WriteAllText(SavePath, $$"""{"level": {{json}}, "coins": 5}""");
        // Reads and rewrites the file once, so coins must also outlast a save made while level is
        // damaged.
        Save(store => store.Set("stars", 1));

        using PreferenceStore store = Open();

        Assert.Equal((-1, 5), (store.GetInt("level", -1), store.GetInt("coins")));
    }

    [Fact]
    public void A_failed_write_leaves_the_save_whole_is_told_once_and_is_tried_again()
    {
        Save(store => store.Set("level", 1));
        // A folder under the name of this process's temporary file makes each write fail until it
        // is deleted.
        DirectoryInfo obstacle = Directory.CreateDirectory($"{SavePath}.{Environment.ProcessId}.new");
        using PreferenceStore store = Open();
        store.Set("level", 2);

        // The second write runs only because the first gave false, so this makes two failures, for
        // which one notice is expected below.
        Assert.False(store.WriteNow() || store.WriteNow());
        Assert.Equal([StoreNotice.WriteFailed], store.Notices);
        Assert.Contains("1", File.ReadAllText(SavePath));

        obstacle.Delete();
        // Nothing was set since the failure, so the failed change must still be waiting to be
        // written.
        Assert.True(store.WriteNow());
        Assert.Contains("2", File.ReadAllText(SavePath));
    }

    [Fact]
    public void Its_trace_tells_which_changes_each_write_holds()
    {
        using PreferenceStore store = Open();
        var trace = new StringWriter();
        store.Trace = trace;
        DirectoryInfo obstacle = Directory.CreateDirectory($"{SavePath}.{Environment.ProcessId}.new");

        store.Set("level", 1);
        // Adds no line to the trace: only the first change after a copy is noted.
        store.Set("level", 2);
        Assert.False(store.WriteNow());
        obstacle.Delete();
        store.Set("level", 3);
        Assert.True(store.WriteNow());
        store.Set("level", 4);

        // The failed write shows as a copy with no saved after it. Only the first word of each
        // line is compared.
        Assert.Equal(
            ["change", "copy", "change", "copy", "saved", "change"],
            trace.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void A_second_store_on_one_folder_is_refused_even_when_the_lock_file_is_deleted()
    {
        using PreferenceStore first = Open();

        Assert.Contains("already running", Assert.Throws<IOException>(Open).Message);
        // On Unix an open file can be deleted, and a new one of the same name is another file. A
        // lock on that file alone would let the second store in.
        File.Delete(Path.Combine(m_Folder, "preferences.lock"));
        Assert.Contains("already running", Assert.Throws<IOException>(Open).Message);
    }

    [Fact]
    public void A_writer_takes_a_temporary_file_of_its_own()
    {
        // Where another writer is, or was when it was killed.
        Directory.CreateDirectory(SavePath + ".new");
        // The name carries another process's number and the content is cut short, as a killed
        // writer might leave it. It must neither block this write nor be read as the save.
        File.WriteAllText($"{SavePath}.{Environment.ProcessId + 1}.new", "{");

        Save(store => store.Set("level", 1));

        Assert.Equal(1, Open(store => store.GetInt("level")));
    }

    /// <summary>
    /// Runs on the test's own clock, so the store's waiting time passes through Time.Advance.
    /// </summary>
    private PreferenceStore Open() => new(m_Folder, Time);

    /// <summary>
    /// Closes the store before handing back the value, so the folder is free for the next one.
    /// </summary>
    private T Open<T>(Func<PreferenceStore, T> read)
    {
        using PreferenceStore store = Open();
        return read(store);
    }

    /// <summary>
    /// One call is one write, and the store is closed afterwards, so the next Open is not refused.
    /// </summary>
    private void Save(Action<PreferenceStore> change)
    {
        using PreferenceStore store = Open();
        change(store);
        Assert.True(store.WriteNow());
    }
}
