using SDL;
using static SDL.SDL3;

namespace Zivuveri.Desktop;

/// <summary>
/// Plays sounds on the default device, which is opened for the first of them. Without a device there is silence.
/// </summary>
internal sealed unsafe class SdlAudio : IAudio
{
    private const int MostVoices = 8;

    private readonly List<nint> voices = [];
    private SDL_AudioDeviceID? device;
    private Task queue = Task.CompletedTask;

    // Opening a device can take a noticeable moment, so all of it happens off the frame, one sound after another.
    public void Play(Sound sound) => queue = queue.ContinueWith(_ => Start(sound), TaskScheduler.Default);

    private void Start(Sound sound)
    {
        device ??= Open();
        if (device == 0) return;
        var voice = (SDL_AudioStream*)voices.Find(stream => SDL_GetAudioStreamQueued((SDL_AudioStream*)stream) == 0);
        if (voice is null)
        {
            if (voices.Count == MostVoices) return;
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
            voice = SDL_CreateAudioStream(&format, null);
            SDL_BindAudioStream(device.Value, voice);
            voices.Add((nint)voice);
        }
        fixed (float* samples = sound.Samples) SDL_PutAudioStreamData(voice, (nint)samples, sound.Samples.Length * sizeof(float));
        SDL_FlushAudioStream(voice);
    }

    private static SDL_AudioDeviceID Open()
    {
        // Where there is no sound card, the ALSA library fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
    }
}
