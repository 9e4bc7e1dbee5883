/*
 * Checks file access against a MemoryDisk that can fail at a chosen change. The static DataFolder
 * calls reach that disk through the running HeadlessHost, so a host is started first. LineLog is
 * given the disk itself and needs no host.
 */
using Ringside.Engine.Storage;

namespace Ringside.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    private readonly MemoryDisk _disk = new();

    [Fact]
    public void A_file_is_replaced_whole_or_not_at_all()
    {
        using var host = new HeadlessHost(new HostOptions { Disk = _disk });
        Assert.Null(DataFolder.ReadText("FIRST_OPEN_TS"));
        Assert.True(DataFolder.WriteText("FIRST_OPEN_TS", "1234"));

        // Counted from the changes so far, so that a single operation of the second write fails.
        var halfWay = _disk.Changes + 1;
        _disk.Fails = change => change == halfWay;
        Assert.False(DataFolder.WriteText("FIRST_OPEN_TS", "5678"));
        Assert.Equal("1234", DataFolder.ReadText("FIRST_OPEN_TS"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("a/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData(@"..\secret")]
    [InlineData("C:secret")]
    [InlineData(".. /secret")]
    [InlineData("")]
    public void No_name_leads_out_of_the_folder(string name)
    {
        // Planted under the very name, so that a null below means refusal and not a missing file.
        _disk[name] = "secret";
        using var host = new HeadlessHost(new HostOptions { Disk = _disk });

        Assert.Null(DataFolder.ReadText(name));
        Assert.Throws<ArgumentException>(() => DataFolder.WriteText(name, ""));
        Assert.Throws<ArgumentException>(() => DataFolder.OpenLog(name));
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_within_its_size()
    {
        // Each line takes 4 bytes with its line break, so a file holds three: 106 to 108 fill the
        // old one and 109 opens the next.
        var log = new LineLog(_disk, "game.log", maxBytes: 12);
        for (var line = 100; line < 110; line++)
            log.Write($"{line}");

        Assert.Equal(("106\n107\n108\n", "109\n"), (_disk["logs/game.log.old"], _disk["logs/game.log"]));
    }
}
