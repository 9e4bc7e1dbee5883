/*
 * Stands in for four device services of HeadlessHost: the engine's calls come in through explicit
 * interface members and end in public properties that the host's user can read.
 */
using Ringside.Engine.Platform;

namespace Ringside.Engine.Hosting;

/// <summary>A clipboard, browser, vibrator and screen saver that only note what they were asked.</summary>
public sealed class RecordingPlatform : IClipboard, IBrowser, IVibrator, IScreenSaver
{
    public string ClipboardText { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public List<Vibration> Vibrations { get; } = [];

    public bool ScreenSaverAllowed { get; private set; } = true;

    string IClipboard.Text
    {
        get => ClipboardText;
        set => ClipboardText = value;
    }

    /// <summary>
    /// Throws for a relative address, since AbsoluteUri exists only on absolute ones.
    /// </summary>
    void IBrowser.Open(Uri address) => OpenedUrls.Add(address.AbsoluteUri);

    void IVibrator.Vibrate(Vibration vibration) => Vibrations.Add(vibration);

    void IScreenSaver.Allow(bool allowed) => ScreenSaverAllowed = allowed;
}
