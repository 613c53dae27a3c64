/*
 * Builds the sound effects by layering voices from Voices on short tracks, and lists them with the
 * music under a name and a peak. Each clip is one chain of calls on a new Track, which changes
 * that track and returns it. InRoom computes its echo from what is mixed so far, so it ends the
 * chain; a layer added after it would stay dry. Track.Save scales the loudest sample to the peak
 * it is given, so the gains inside a clip only set the balance between its layers.
 */
using static Brickvolley.Assets.Voices;

namespace Brickvolley.Assets;

/// <summary>
/// Every clip of the game. All are in C major, like the music, and the peaks leave room for a whole volley's worth of
/// them at once.
/// </summary>
static class Sounds
{
    /// <summary>
    /// Calling this renders all the clips at once, the long music included, before the caller sees
    /// the first.
    /// </summary>
    public static IEnumerable<(string Name, double Peak, Track Track)> All() =>
    [
        ("tick", 0.22, Tick()),
        ("brick-destruction", 0.28, BrickDestruction()),
        ("laser", 0.12, Laser()),
        ("bomb", 0.4, Bomb()),
        ("warning", 0.3, Warning()),
        ("start-level", 0.34, StartLevel()),
        ("achieve-star", 0.26, AchieveStar()),
        ("level-clear", 0.48, LevelClear()),
        ("clear-star-1", 0.32, ClearStar("G4 C5")),
        ("clear-star-2", 0.36, ClearStar("C5 E5 G5")),
        ("clear-star-3", 0.42, ClearStar("E5 G5 C6 E6")),
        ("game-over", 0.4, GameOver()),
        ("click", 0.26, Click()),
        ("ok", 0.3, Ok()),
        ("buy", 0.3, Buy()),
        ("shutter", 0.4, Shutter()),
        ("music", 0.17, Music.Loop()),
    ];

    // Over before the next may start, and with no steady pitch: twenty a second patter like rain and do not drone.
    static Track Tick() => new Track(0.048)
        .Add(0, Glide(820, 480, 0.008))
        .Add(0, Noise(700, 2000, 0.003), 0.5);

    /// <summary>
    /// The E6 starts at 25 ms and the C6 at 53 ms. A mallet lasts eight decays, here 0.24 s, so the
    /// C6 is cut off at the end of the track, where Save fades the last 12 ms.
    /// </summary>
    static Track BrickDestruction() => new Track(0.26)
        .Add(0, Glide(300, 820, 0.022))
        .Add(0, Noise(500, 2400, 0.02), 0.9)
        .Run(0.025, 0.028, "E6 C6", pitch => Mallet(pitch, 0.03), 0.24);

    static Track Laser() => new Track(0.13)
        .Add(0, Glide(1700, 420, 0.026))
        .Add(0, Glide(860, 210, 0.026), 0.5);

    /// <summary>
    /// The second noise has its own seed, since the same one would filter the same random numbers
    /// twice.
    /// </summary>
    static Track Bomb() => new Track(0.75)
        .Add(0, Glide(170, 48, 0.085))
        .Add(0, Noise(60, 420, 0.12), 5)
        .Add(0, Noise(300, 1800, 0.035, seed: 2), 1.5)
        .InRoom(0.6, 0.5);

    static Track Warning() => new Track(1.1)
        .Run(0, 0.16, "A4 F4", pitch => Keys(pitch, 0.09))
        .Run(0.42, 0.16, "A4 F4", pitch => Keys(pitch, 0.09), 0.85)
        .InRoom(0.5, 0.3);

    /// <summary>
    /// The run starts a note every 75 ms, the last at 0.225 s, so the bell at 0.3 s falls on the
    /// next step.
    /// </summary>
    static Track StartLevel() => new Track(1.2)
        .Run(0, 0.075, "C4 G4 C5 E5", pitch => Mallet(pitch, 0.11))
        .Add(0.3, Bell(Pitch.Of("G5"), 0.16), 0.8)
        .InRoom(0.8, 0.4);

    static Track AchieveStar() => new Track(1)
        .Run(0, 0.055, "G5 C6 E6 G6", pitch => Bell(pitch, 0.12))
        .InRoom(0.8, 0.5);

    /// <summary>
    /// The tune's last note starts at 0.5 s. The closing chord follows at 0.62 s, its notes 12 ms
    /// apart so that it sounds rolled.
    /// </summary>
    static Track LevelClear() => new Track(2.4)
        .Run(0, 0.1, "G4 C5 E5 G5 E5 G5", pitch => Mallet(pitch, 0.1))
        .Run(0.62, 0.012, "C3 G3 E4 C5", pitch => Keys(pitch, 0.33), 0.42)
        .Add(0.62, Bell(Pitch.Of("C6"), 0.3), 0.8)
        .InRoom(1.2, 0.45);

    /// <summary>
    /// More notes make a longer run: two start within 40 ms, four within 120 ms.
    /// </summary>
    static Track ClearStar(string notes) => new Track(1.1)
        .Add(0, Glide(240, 130, 0.035), 0.6)
        .Run(0, 0.04, notes, pitch => Bell(pitch, 0.17))
        .InRoom(0.9, 0.45);

    static Track GameOver() => new Track(2.6)
        .Run(0, 0.21, "E5 C5 B4", pitch => Keys(pitch, 0.17))
        .Run(0.66, 0.025, "A2 E3 C4 A4", pitch => Keys(pitch, 0.38), 0.55)
        .InRoom(1.2, 0.4);

    static Track Click() => new Track(0.08)
        .Add(0, Glide(420, 760, 0.012))
        .Add(0, Noise(1200, 3000, 0.002), 0.35);

    static Track Ok() => new Track(0.6)
        .Run(0, 0.075, "C5 G5", pitch => Mallet(pitch, 0.075))
        .InRoom(0.5, 0.3);

    /// <summary>
    /// Three quick notes start by 0.09 s, then two bells ring together at 0.15 s.
    /// </summary>
    static Track Buy() => new Track(0.85)
        .Add(0, Noise(2000, 5000, 0.012), 0.5)
        .Run(0, 0.045, "A5 D6 C6", pitch => Bell(pitch, 0.03), 0.7)
        .Add(0.15, Bell(Pitch.Of("G6"), 0.11), 0.7)
        .Add(0.15, Bell(Pitch.Of("C6"), 0.13), 0.6)
        .InRoom(0.6, 0.35);

    /// <summary>
    /// Two clacks 85 ms apart. Each noise has its own seed, so the second does not repeat the
    /// first.
    /// </summary>
    static Track Shutter() => new Track(0.22)
        .Add(0, Noise(1200, 4500, 0.007))
        .Add(0, Glide(900, 500, 0.005), 0.25)
        .Add(0.015, Noise(600, 2200, 0.025, seed: 2), 0.25)
        .Add(0.085, Noise(700, 3500, 0.011, seed: 3))
        .Add(0.085, Glide(480, 240, 0.009), 0.35);
}
