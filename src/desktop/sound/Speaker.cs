using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brickvolley.Desktop;

/// <summary>The sound device, which opens in the background. Without one, the game is silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    // Static, because the device's callback carries no state.
    static readonly SoundMix Mix = new();

    readonly Task<bool> opening = Task.Run(Open);

    public void Play(Voice voice)
    {
        if (opening is not { IsCompletedSuccessfully: true, Result: false })
            Mix.Play(voice);
    }

    public void Update(bool paused) => Mix.Update(paused);

    public void Dispose()
    {
        if (opening.Result)
            Raylib.CloseAudioDevice();
    }

    static bool Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return false;

        var stream = Raylib.LoadAudioStream(SoundMix.Rate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return true;
    }

    // It prints a dozen lines of complaints on a machine without a sound card.
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint count) => Mix.Read(new Span<Vector2>(samples, (int)count));
}
