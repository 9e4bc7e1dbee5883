using Raylib_cs;
using Ringside.Engine.Platform;

namespace Ringside.Desktop.Platform;

/// <summary>The system's clipboard, which is reached through the open window.</summary>
internal sealed class WindowClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
