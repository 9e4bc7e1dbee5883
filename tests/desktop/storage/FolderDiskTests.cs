/*
 * Checks the game's storage against a real temporary folder: saves and their backup, logs,
 * background work, the folder lock and kept meshes. FolderDisk runs queued work in the background,
 * so a test must call WaitForBackground before it looks at files written that way. Start runs a
 * host on a given disk, and Preferences and DataFolder then work on that disk. Disposing the host
 * writes unsaved preferences.
 */
using Ringside.Desktop.Storage;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;

namespace Ringside.Desktop.Tests.Storage;

public sealed class FolderDiskTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_truncated_save_gives_way_to_the_one_before()
    {
        // SaveNow writes level 1; leaving the block writes level 2 and keeps the earlier file as
        // the backup.
        using (Start(new(_folder["new"])))
        {
            Preferences.SetInt("level", 1);
            Preferences.SaveNow();
            Preferences.SetInt("level", 2);
        }
        // Eighteen characters end just after the 2, which leaves the JSON unclosed.
        var truncated = File.ReadAllText(_folder["new/preferences.json"])[..18];
        File.WriteAllText(_folder["new/preferences.json"], truncated);

        using var host = Start(new(_folder["new"]));

        Assert.Equal(1, Preferences.GetInt("level"));
        // The damaged file is set aside under another name with its content intact.
        Assert.Equal("""{"ints":{"level":2""", File.ReadAllText(_folder["new/preferences.json.damaged-1"]));
    }

    [Fact]
    public void A_stalled_disk_holds_up_neither_saves_nor_logs()
    {
        var disk = new FolderDisk(_folder.Path);
        using var host = Start(disk);
        using var recovered = new ManualResetEventSlim();
        // Holds up the background work until the event is set; the time limit keeps a failed test
        // from hanging.
        disk.RunInBackground(() => recovered.Wait(TimeSpan.FromSeconds(30)));

        // Each line takes two bytes, so two fit into five and the other three are dropped and
        // counted.
        var log = new LineLog(disk, "game.log", maxBytes: 5);
        for (var level = 1; level <= 5; level++)
        {
            Preferences.SetInt("level", level);
            Preferences.Save();
            log.Write($"{level}");
        }
        // Not followed by a save, so the file must hold 5: a save keeps the values of the moment
        // it was asked for, not of the moment it is written.
        Preferences.SetInt("level", 6);
        // Nothing has reached the folder yet, so none of the calls above wrote on this thread or
        // waited.
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
        recovered.Set();
        disk.WaitForBackground();

        Assert.Contains("\"level\":5", File.ReadAllText(_folder["preferences.json"]));
        // A second write would have turned the first into a backup.
        Assert.False(disk.Exists("preferences.json.bak"), "the five saves were written as one");
        Assert.Equal("1\n2\n(3 lines dropped)\n", File.ReadAllText(_folder["logs/game.log.old"]));
    }

    [Fact]
    public void Queuing_work_now_and_then_allocates_nothing_and_the_work_runs_in_order()
    {
        var disk = new FolderDisk(_folder.Path);
        // The list has room for all 100 results and the delegates are made beforehand, so neither
        // adds to the count.
        var done = new List<int>(100);
        Action[] works = [.. Enumerable.Range(0, 100).Select(i => (Action)(() => done.Add(i)))];
        // The first piece of work runs uncounted, which leaves the cost of starting the background
        // work out.
        disk.RunInBackground(works[0]);
        disk.WaitForBackground();

        // As the game saves: once a second, long after the last save was written.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var work in works.AsSpan(1))
        {
            disk.RunInBackground(work);
            disk.WaitForBackground();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(Enumerable.Range(0, 100), done);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_played_in()
    {
        // A plain file stands where the parent folder should be, so the data folder cannot be
        // created, whatever the user's rights.
        File.WriteAllText(_folder["file"], "");
        // The lock is granted even so, as a folder that cannot be written must not stop the game
        // from starting.
        Assert.True(FolderLock.TryTake(_folder["file/data"], out _));
        using var host = Start(new(_folder["file/data"]));

        DataFolder.OpenLog("game.log").Write("line");
        Preferences.SetInt("level", 1);
        Preferences.SaveNow();
        Preferences.SaveNow();

        // One log line and two saves have failed by now, yet a single error is logged.
        Assert.Equal(LogLevel.Error, Assert.Single(host.Logged).Level);
    }

    [Fact]
    public void Only_one_copy_at_a_time_holds_a_folder()
    {
        Assert.True(FolderLock.TryTake(_folder.Path, out var first));
        // The second attempt fails even within the same process, and disposing the first lock
        // frees the folder.
        Assert.False(FolderLock.TryTake(_folder.Path, out _));

        first.Dispose();
        Assert.True(FolderLock.TryTake(_folder.Path, out var second));
        second.Dispose();
    }

    [Fact]
    public void Meshes_kept_in_a_folder_are_read_back_by_the_next_run_and_a_missing_file_opens_as_none()
    {
        var disk = new FolderDisk(_folder["cache"]);
        Assert.Null(disk.OpenRead(MeshStore.FileName));
        var kept = new MeshStore(disk, "build 1");
        var made = kept.Get("a", () => Triangle("a"));
        kept.Get("b", () => Triangle("b"));
        // Keep leaves the writing to the background, so the wait below must come before the next
        // store opens the file.
        kept.Keep();
        disk.WaitForBackground();

        var next = new MeshStore(disk, "build 1");
        // The factory throws, so a mesh can only come from the file that the first store wrote.
        var read = next.Get("a", () => throw new InvalidOperationException("made again"));

        Assert.Equal(made.Positions, read.Positions);
        Assert.Equal(made.Indices, read.Indices);
        Assert.Equal("b", next.Get("b", () => throw new InvalidOperationException("made again")).Name);
    }

    [Fact]
    public void A_file_being_read_can_be_replaced_and_the_reading_goes_on_with_what_it_opened()
    {
        // As when another copy of the game keeps its meshes while this one reads them.
        var disk = new FolderDisk(_folder.Path);
        disk.Write("meshes", [1, 2, 3]);
        // The stream stays open across the move below, which must neither fail nor change what the
        // stream reads.
        using var reading = disk.OpenRead("meshes")!;
        disk.Write("draft", [4, 5]);
        disk.Move("draft", "meshes");

        using var read = new MemoryStream();
        reading.CopyTo(read);
        Assert.Equal([1, 2, 3], read.ToArray());
        Assert.Equal([4, 5], disk.Read("meshes"));
    }

    private static Mesh Triangle(string name) =>
        new()
        {
            Name = name,
            Positions = [Vector3.Zero, Vector3.UnitX, new(0.5f, 2f, -1f)],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Indices = [0, 1, 2],
        };

    private static HeadlessHost Start(FolderDisk disk) => new(new HostOptions { Disk = disk });
}
