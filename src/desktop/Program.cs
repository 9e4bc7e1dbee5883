using Ringside.Content;
using Ringside.Desktop.Window;
using Ringside.Engine.Platform;

using var window = GameWindow.TryOpen();
if (window is null)
    return 1;

Log.Written += entry => Console.WriteLine(entry);
var device = new Device
{
    WallClock = TimeProvider.System,
    Input = window.Input,
    Renderer = window.Renderer,
};
using var loop = new GameLoop(RingsideGame.Definition, device, seed: (ulong)TimeProvider.System.GetTimestamp());
window.Run(loop);
return 0;
