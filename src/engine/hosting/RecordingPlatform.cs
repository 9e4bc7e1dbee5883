using Ringside.Engine.Platform;

namespace Ringside.Engine.Hosting;

/// <summary>A clipboard, browser and vibrator that only note what they were asked.</summary>
public sealed class RecordingPlatform : IClipboard, IBrowser, IVibrator
{
    public string ClipboardText { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public List<Vibration> Vibrations { get; } = [];

    string IClipboard.Text
    {
        get => ClipboardText;
        set => ClipboardText = value;
    }

    void IBrowser.Open(Uri address) => OpenedUrls.Add(address.AbsoluteUri);

    void IVibrator.Vibrate(Vibration vibration) => Vibrations.Add(vibration);
}
