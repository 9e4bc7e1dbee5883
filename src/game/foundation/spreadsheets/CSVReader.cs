using System.Globalization;
using System.Text.RegularExpressions;
using HalvexSDK;
using Ringside.Engine.Net;
using Ringside.Engine.Tasks;

namespace _game.Scripts.Utility;

/// <summary>Reads tables of comma-separated values, and downloads them from a spreadsheet service.</summary>
public sealed partial class CSVReader
{
    /// <summary>The entry of the settings' hosts that gives the service's address. There is none by default.</summary>
    public const string HostSetting = "spreadsheet";

    private const float TimeoutSeconds = 60f;
    private const char TRIM_CHARS = '"';

    private readonly Dictionary<string, string> downloadedDict = [];
    private int waitingDownload;
    private Action? onAllDownloadsCompleted;

    // A comma is outside quotes when an even number of them follows it.
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex SPLIT_RE { get; }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LINE_SPLIT_RE { get; }

    /// <summary>The rows below the header, by column name. A value is an int, else a float, else a string.</summary>
    public static List<Dictionary<string, object>> Read(string text)
    {
        var lines = LINE_SPLIT_RE.Split(text);
        var header = SPLIT_RE.Split(lines[0]);
        List<Dictionary<string, object>> rows = [];
        foreach (var fields in lines.Skip(1).Select(line => SPLIT_RE.Split(line)).Where(fields => fields[0] != ""))
        {
            Dictionary<string, object> row = [];
            foreach (var (column, field) in header.Zip(fields))
                row[column.Trim(TRIM_CHARS)] = Parse(field.Trim(TRIM_CHARS).Replace("\\", ""));
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>The same, of a shipped file's bytes.</summary>
    public static List<Dictionary<string, object>> Read(byte[] textAsset)
    {
        using var reader = new StreamReader(new MemoryStream(textAsset));
        return Read(reader.ReadToEnd());
    }

    /// <summary>Shows how downloads are chained.</summary>
    public static CSVReader Example() =>
        new CSVReader()
            .OnAllDownloadsCompleted(() => Log.Info("Completed"))
            .DownloadCsv("sheet-1", "hello-1")
            .DownloadCsv("sheet-2", "hello-2");

    /// <summary>Starts to fetch one sheet of a document. A failure is logged, and leaves nothing under its name.</summary>
    public CSVReader DownloadCsv(string sheetId, string csvName)
    {
        waitingDownload++;
        Download(sheetId, csvName).Forget();
        return this;
    }

    /// <summary>Sets what is called once no download is under way any more.</summary>
    public CSVReader OnAllDownloadsCompleted(Action action)
    {
        onAllDownloadsCompleted = action;
        return this;
    }

    /// <exception cref="KeyNotFoundException">That sheet was not downloaded.</exception>
    public string GetCSV(string name) => downloadedDict[name];

    private static object Parse(string value)
    {
        if (int.TryParse(value, CultureInfo.CurrentCulture, out var whole))
            return whole;
        return float.TryParse(value, CultureInfo.CurrentCulture, out var fraction) ? fraction : value;
    }

    private async Task Download(string sheetId, string csvName)
    {
        // Even a download that cannot start must not end before the rest of the chain is set up.
        await GameTasks.NextFrame();

        var host = HalvexCore.Instance.Exists() ? HalvexCore.Instance.Settings.Host(HostSetting, "").TrimEnd('/') : "";
        if (host == "")
        {
            Log.Error($"{csvName} was not downloaded: {HalvexCore.SettingsFile} names no \"{HostSetting}\" host.");
        }
        else
        {
            var (document, sheet) = (Uri.EscapeDataString(sheetId), Uri.EscapeDataString(csvName));
            await Fetch($"{host}/spreadsheets/d/{document}/gviz/tq?tqx=out:csv&sheet={sheet}", csvName);
        }

        if (--waitingDownload == 0)
            OnAllDownloadsCompleted();
    }

    private async Task Fetch(string url, string csvName)
    {
        using var call = new HttpCall("GET", url) { TimeoutSeconds = TimeoutSeconds };
        call.Send();
        await GameTasks.WaitUntil(() => call.IsDone);

        if (call.Result != HttpResult.Success)
        {
            Log.Error($"{csvName} was not downloaded: {call.Error}");
            return;
        }
        Log.Info($"Downloaded {call.IsDone}:{csvName}");
        downloadedDict[csvName] = call.Text;
    }

    private void OnAllDownloadsCompleted()
    {
        onAllDownloadsCompleted?.Invoke();
        Log.Info("Completed");
    }
}
