using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Varnholt.Audio;

/// <summary>Feeds a mixer's output to the default playback device.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 512;

    private GCHandle _mixer;
    private SDL_AudioStream* _stream;

    public AudioDevice()
    {
        var mixer = new Mixer();
        _mixer = GCHandle.Alloc(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) Open();
        Fault = _stream == null ? SDL_GetError() ?? "" : null;
        Output = _stream == null ? new SilentAudio() : mixer;
    }

    /// <summary>Silent when there is no device.</summary>
    public IAudioOutput Output { get; }

    /// <summary>Why there is no device, or null.</summary>
    public string? Fault { get; }

    /// <summary>A device that is merely paused keeps its thread busy with silence, so a pause gives it up.</summary>
    public void SetPaused(bool paused)
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (!paused && Fault is null) Open();
    }

    public void Dispose()
    {
        SetPaused(true);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        if (_stream != null) SDL_ResumeAudioStreamDevice(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
