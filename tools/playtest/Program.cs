/*
 * Plays one scenario and reports through the exit code: 0 for a pass or the help, 1 for a failed
 * run or a window that did not open, 2 for arguments that make no sense.
 */
using System.Text.Json;
using Ringside.Desktop.Window;
using Ringside.Playtest;

if (args is ["--help"])
{
    Console.WriteLine(PlaytestOptions.Usage);
    return 0;
}

if (PlaytestOptions.Parse(args, out var problem) is not { } options)
{
    Console.Error.WriteLine($"{problem}\n\n{PlaytestOptions.Usage}");
    return 2;
}

var needsWindow = options.ShotsFolder is not null || options.Scenario.NeedsWindow(options);
using var window = needsWindow ? GameWindow.TryOpen(options.Size) : null;
if (needsWindow && window is null)
    return 1;

var run = new Playthrough(options, window);
var hasPassed = run.Play();
foreach (var failure in run.Failures)
    Console.Error.WriteLine(failure);
// Goes to standard output, apart from the failures.
Console.WriteLine(JsonSerializer.Serialize(run.Figures, Playthrough.FigureFormat));
return hasPassed ? 0 : 1;
