/*
 * Checks the parsing of CSV text into rows and the download of sheets by name. The download test
 * points the game at a local server through its settings file and counts how often the completion
 * callback runs.
 */
using _game.Scripts.Utility;

namespace Ringside.Game.Tests.Foundation;

public class CSVReaderTests
{
    [Fact]
    public void Quoted_commas_stay_and_odd_lines_are_skipped()
    {
        // The header gives two columns, so the third field is dropped. 007 becomes the number 7, a
        // line with an empty first field is skipped, and a short line yields just the columns it
        // has.
        var rows = CSVReader.Read("\"name\",count\r\n\"Smith, Joe\",007,extra\n,skipped\nshort\n");

        Assert.Equal([new() { ["name"] = "Smith, Joe", ["count"] = 7 }, new() { ["name"] = "short" }], rows);
    }

    [Fact]
    public void A_failed_download_is_logged_and_stores_nothing_but_still_counts_down()
    {
        using var server = new LoopbackServer();
        // The server has an answer for this sheet and none for "gone", so one download succeeds
        // and the other fails.
        server.Answer("/spreadsheets/d/there/gviz/tq", "a,b");
        var disk = new MemoryDisk { ["settings.json"] = $$$"""{"hosts":{"spreadsheet":"{{{server.Url}}}"}}""" };
        using var host = ShippedGame.Start(options: new() { Disk = disk });
        var completions = 0;
        var reader = new CSVReader().OnAllDownloadsCompleted(() => completions++);

        host.Invoke(() => reader.DownloadCsv("there", "good & fine").DownloadCsv("gone", "bad"));
        host.RunUntil(() => completions > 0);

        // One completion for two downloads: the failed one counts as done, or the callback would
        // not come.
        Assert.Equal((1, "a,b"), (completions, reader.GetCSV("good & fine")));
        // The ampersand and the spaces must be escaped, since a bare & would start a new query
        // parameter.
        Assert.Contains(server.Requests, request => request.Path.EndsWith("&sheet=good%20%26%20fine"));
        Assert.Throws<KeyNotFoundException>(() => reader.GetCSV("bad"));
        Assert.Contains("bad", Assert.Single(host.Errors).Message);
    }
}
