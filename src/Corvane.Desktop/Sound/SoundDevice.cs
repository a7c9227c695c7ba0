/*
 * Opens a stereo float stream for which SDL pulls sound by calling Feed, and Feed renders it from
 * AudioSystem.Output in chunks. TryOpen sets that output before it starts the device, and Dispose
 * destroys the stream before it clears the output. A successful start of the audio subsystem is
 * matched by one quit, in TryOpen if the stream fails to open, otherwise in Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Plays the engine's mix on the system's default sound device.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkFrames = 1024;

    private SDL_AudioStream* _stream;

    private SoundDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Returns none on a machine without sound; the game then plays on, silent.</summary>
    public static SoundDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return Silent();

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream == null)
        {
            // Called before the quit below, which could replace the error text that Silent reads.
            var none = Silent();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return none;
        }

        AudioSystem.Output = new AudioOutput();
        // The stream opens paused, so Feed is not asked for sound until here.
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public void Dispose()
    {
        if (_stream == null) return;

        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        AudioSystem.Output = null;
        _stream = null;
    }

    /// <summary>Said once, and as a warning, since the player may not know why the game is quiet.</summary>
    private static SoundDevice? Silent()
    {
        const string Said = "No sound device could be opened: playing silently.";
        var reason = SDL_GetError();
        Log.Warning(string.IsNullOrWhiteSpace(reason) ? Said : $"{Said} {reason}");
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesTotal)
    {
        var chunk = stackalloc Vector2[ChunkFrames];
        // A Vector2 is one stereo frame, two floats or 8 bytes. A request for 16000 bytes is 2000
        // frames, put as 1024 and then 976.
        for (var wanted = bytesWanted / sizeof(Vector2); wanted > 0; wanted -= ChunkFrames)
        {
            var frames = Math.Min(wanted, ChunkFrames);
            AudioSystem.Output?.Render(new Span<Vector2>(chunk, frames));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }
}
