/*
 * Plays the mixer's output through an SDL audio stream that asks for samples when it runs short.
 * The constructor opens the stream and starts it, and SDL then calls Feed, which mixes fixed
 * blocks until the request is met. The mixer reaches that static callback through a GCHandle,
 * which must stay allocated for as long as the stream exists.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cinnabar.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Cinnabar.Desktop.Hosting;

/// <summary>
/// Feeds the mixer to the default sound device, from the device's own thread. Without a device it does nothing.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512 * SoundClip.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speaker(SoundMixer mixer)
    {
        // With no sound card ALSA fills the console with complaints, so only the sound servers are tried.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        // Native code can carry only a pointer, so the handle stands for the mixer and keeps it
        // from being collected.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        if (stream is null)
        {
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        }

        // SDL opens a device stream paused, so nothing would sound without this.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and only then can
        // the handle that Feed reads be freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        // Rounds up to whole blocks: a request for one byte more than a block gets two, and the
        // surplus waits in the stream. A request for zero bytes mixes nothing.
        for (var fed = 0; fed < bytesWanted; fed += BlockBytes)
        {
            ((SoundMixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
