namespace Brickvolley.Desktop;

/// <summary>Adds voices up into stereo samples that never clip. The game's thread feeds it, another reads.</summary>
public sealed class SoundMix
{
    public const int Rate = 48_000;

    const int MostVoices = 32;
    const float Ceiling = 0.9f;

    // Per sample: a gain follows its voice within about 10 ms, and the limiter lets go within about 200 ms.
    const float GainGlide = 1f / (0.005f * Rate);
    const float LimiterRelease = 1f / (0.2f * Rate);

    readonly List<Playing> voices = [];
    float limiterGain = 1;
    bool isPaused;

    public void Play(Voice voice)
    {
        var playing = new Playing(voice);
        lock (voices)
        {
            if (voices.Count >= MostVoices && voices.FindIndex(each => !each.Voice.Loops) is var oldest and >= 0)
                voices.RemoveAt(oldest);
            voices.Add(playing);
        }
    }

    /// <summary>Each frame: takes over the voices' gains. While paused, they keep their places.</summary>
    public void Update(bool paused)
    {
        lock (voices)
        {
            isPaused = paused;
            foreach (var playing in voices)
            {
                playing.IsStopped = playing.Voice.IsStopped;
                playing.WantedGain = paused || playing.IsStopped ? 0 : playing.Voice.Gain;
            }
        }
    }

    /// <summary>The next samples; x is the left channel and y the right.</summary>
    public void Read(Span<Vector2> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output, isPaused))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            limiterGain = Math.Min(float.Lerp(limiterGain, 1, LimiterRelease), Ceiling / peak);
            sample *= limiterGain;
        }
    }

    sealed class Playing(Voice voice)
    {
        const float Inaudible = 1e-5f;

        readonly Waveform wave = voice.Clip.Waveform;
        double position;
        float gain = voice.Gain;

        public Voice Voice => voice;
        public float WantedGain { get; set; } = voice.Gain;
        public bool IsStopped { get; set; }

        /// <summary>False once there is no more to come.</summary>
        public bool AddTo(Span<Vector2> output, bool paused)
        {
            if (Math.Abs(gain - WantedGain) < Inaudible)
                gain = WantedGain;
            if (wave.Length == 0 || (gain == 0 && IsStopped))
                return false;
            if (gain == 0 && paused)
                return true;

            foreach (ref var sample in output)
            {
                gain = float.Lerp(gain, WantedGain, GainGlide);
                sample += Interpolate() * gain;
                position += (double)wave.Rate / Rate;
                if (position < wave.Length)
                    continue;
                if (!voice.Loops)
                    return false;
                position %= wave.Length;
            }

            return true;
        }

        // A Catmull-Rom spline; straight lines between samples would add a hiss.
        Vector2 Interpolate()
        {
            var index = (int)position;
            var t = (float)(position - index);
            var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        Vector2 At(int index)
        {
            if (index < 0 || index >= wave.Length)
            {
                if (!voice.Loops)
                    return Vector2.Zero;
                index = (index + wave.Length) % wave.Length;
            }

            var first = index * wave.Channels;
            return new Vector2(wave.Samples[first], wave.Samples[wave.Channels > 1 ? first + 1 : first]);
        }
    }
}
