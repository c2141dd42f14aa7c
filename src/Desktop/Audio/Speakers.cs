using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sugarloft.Desktop;

/// <summary>
/// Plays a mixer on the system's audio device, which is opened off the main thread since that can take a while.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SilentStepMilliseconds = 50;

    // The device's callback carries no context.
    private static Mixer? playing;

    private readonly ManualResetEventSlim closing = new();
    private readonly Thread thread;

    public Speakers(Mixer mixer, Action<LogEntry> log)
    {
        playing = mixer;
        thread = new Thread(() => Run(mixer, log)) { Name = "Speakers", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        closing.Set();
        thread.Join(TimeSpan.FromSeconds(1));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => playing!.Mix(new Span<float>(buffer, (int)frames * 2));

    // On a machine without a sound card ALSA prints a page of complaints; the log's one line says the same.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            _ = ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private void Run(Mixer mixer, Action<LogEntry> log)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log(new LogEntry(LogLevel.Warning, "There is no audio device; the game is silent."));
            PlaySilently(mixer);
            return;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        closing.Wait();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // Voices must still come to their end.
    private void PlaySilently(Mixer mixer)
    {
        var unheard = new float[AudioClip.SampleRate * SilentStepMilliseconds / 1000 * 2];
        while (!closing.Wait(SilentStepMilliseconds))
        {
            mixer.Mix(unheard);
        }
    }
}
