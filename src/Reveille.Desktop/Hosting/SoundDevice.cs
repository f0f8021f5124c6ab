/*
 * Plays a SoundRenderer's output on SDL's default playback device as stereo float samples. The
 * constructor opens the stream and starts it, after which SDL calls Supply whenever it wants more,
 * with the renderer's handle as user data. If no stream opens, the pointer stays null and pausing
 * has no effect.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Reveille.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Reveille.Desktop.Hosting;

/// <summary>Feeds the system's sound output, which asks for samples on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockLength = 512;

    /// <summary>
    /// Keeps the renderer alive while native code knows it only by a number. It is freed last, once
    /// destroying the stream has ended the callbacks.
    /// </summary>
    private readonly GCHandle _renderer;
    private readonly SDL_AudioStream* _stream;

    /// <summary>Without a device it does nothing, and the game runs silently.</summary>
    public SoundDevice(SoundRenderer renderer)
    {
        _renderer = GCHandle.Alloc(renderer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        QuietAlsa.Apply();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(_renderer));
        }

        // SDL opens the device paused, so without this nothing would be heard.
        SetPaused(false);
    }

    public bool IsOpen => _stream is not null;

    public void SetPaused(bool isPaused)
    {
        if (IsOpen)
        {
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _renderer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint renderer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc Vector2[BlockLength];
        var blockBytes = BlockLength * sizeof(Vector2);
        // Only whole blocks are supplied: for 5000 bytes wanted, two blocks of 4096 go in, and the
        // stream queues the surplus.
        for (var supplied = 0; supplied < bytesWanted; supplied += blockBytes)
        {
            ((SoundRenderer)GCHandle.FromIntPtr(renderer).Target!).Render(new Span<Vector2>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
