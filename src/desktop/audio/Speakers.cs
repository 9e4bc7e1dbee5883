using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Ringside.Engine.Audio;

namespace Ringside.Desktop.Audio;

/// <summary>
/// The sound card, fed by the <see cref="Mixer"/> from its own thread, so that a slow frame leaves no gap. Without a
/// sound card it does nothing.
/// </summary>
internal sealed class Speakers : IAudioOutput, IDisposable
{
    // Static because the stream's callback carries no state.
    private static readonly Mixer Mixer = new();

    private AudioStream? _stream;

    public Speakers()
    {
        QuietenAlsa();
        Open();
    }

    public void Play(AudioSource source, AudioClip clip)
    {
        if (_stream is not null)
            Mixer.Play(source, clip);
    }

    public void Stop(AudioSource source) => Mixer.Stop(source);

    public void SetSuspended(bool isSuspended) => Mixer.IsSuspended = isSuspended;

    public void Reset()
    {
        Close();
        Open();
    }

    public void Dispose() => Close();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* samples, uint count) => Mixer.Mix(new(samples, (int)count));

    // With no sound card, ALSA would fill the terminal with every device it tried.
    private static unsafe void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    private unsafe void Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device, so the game runs silently.");
            return;
        }

        var stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }

    private void Close()
    {
        if (_stream is not { } stream)
            return;
        _stream = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
