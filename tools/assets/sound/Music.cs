/*
 * Mixes the looping music into one Track of sixteen three-second bars, 48 seconds in all. Loop
 * walks the Bars table and adds bass, held chord, broken chord and tune at times counted in
 * eighths, then lays the room over the whole mix. The track loops, so whatever rings past the last
 * bar is added to the first.
 */
using static Brickvolley.Assets.Voices;

namespace Brickvolley.Assets;

/// <summary>Sixteen slow bars: a bass, a held chord, broken chords on the keys, and a tune that leaves gaps.</summary>
static class Music
{
    const double Eighth = 0.375;
    const double BarSeconds = 8 * Eighth;

    /// <summary>A tune has one slot for each eighth; a dot lets the last note ring.</summary>
    static readonly (string Bass, string Chord, string Tune)[] Bars =
    [
        ("C3", "G3 B3 D4 E4", "E5 .  .  G5 .  .  D5 ."),
        ("A2", "G3 A3 C4 E4", "C5 .  .  .  .  .  .  ."),
        ("F2", "A3 C4 E4 G4", "A4 .  C5 .  E5 .  .  C5"),
        ("G2", "G3 B3 D4 A4", "D5 .  .  .  .  .  .  ."),
        ("C3", "G3 B3 D4 E4", "E5 .  .  G5 .  .  A5 ."),
        ("A2", "G3 A3 C4 E4", "G5 .  .  E5 .  .  .  ."),
        ("D3", "F3 A3 C4 E4", "D5 .  E5 .  C5 .  A4 ."),
        ("G2", "G3 C4 D4 F4", "G4 .  .  .  .  .  .  ."),
        ("F2", "A3 C4 E4 G4", ".  .  A5 .  G5 .  E5 ."),
        ("E2", "G3 B3 D4 E4", "G5 .  .  .  .  .  D5 ."),
        ("D3", "F3 A3 C4 E4", "E5 .  .  D5 .  .  C5 ."),
        ("A2", "G3 A3 C4 E4", "E5 .  .  .  .  .  .  ."),
        ("F2", "A3 C4 E4 G4", ".  .  A5 .  C6 .  A5 ."),
        ("E2", "G3 C4 D4 E4", "G5 .  .  E5 .  .  .  ."),
        ("D3", "F3 A3 C4 E4", "D5 .  .  C5 .  .  A4 ."),
        ("G2", "G3 B3 D4 A4", "D5 .  .  .  .  .  .  ."),
    ];

    /// <summary>
    /// Note indexes the pitches of the bar's chord from the lowest, so each chord in Bars needs at
    /// least four. Slots 4 and 7 add no note.
    /// </summary>
    static readonly (int Slot, int Note, double Gain)[] BrokenChord =
        [(0, 0, 0.3), (1, 2, 0.17), (2, 1, 0.2), (3, 3, 0.26), (5, 2, 0.2), (6, 1, 0.16)];

    public static Track Loop()
    {
        var track = new Track(Bars.Length * BarSeconds, loops: true);
        foreach (var (bar, (bass, chord, tune)) in Bars.Index())
        {
            var start = bar * BarSeconds;
            var pitches = Pitch.OfAll(chord);
            track.Add(start, Keys(Pitch.Of(bass), 0.9), 0.5);
            track.Add(start + 5 * Eighth, Keys(Pitch.Of(bass), 0.45), 0.26);
            // A step of 0 starts the chord's notes together. Each pad outlasts its bar by 0.9 s,
            // so it ebbs while the next one swells.
            track.Run(start, 0, chord, pitch => Pad(pitch, BarSeconds + 0.9, swell: 1.1), 0.06);
            foreach (var (slot, note, gain) in BrokenChord)
                track.Add(start + slot * Eighth, Keys(pitches[note], 0.5), gain);
            // An entry's index is its slot, so the blanks left by double spaces must be dropped:
            // in "E5 .  .  G5" the G5 gets slot 3, 1.125 s into the bar.
            foreach (var (slot, note) in tune.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
                if (note != ".")
                    track.Add(start + slot * Eighth, Bell(Pitch.Of(note), 0.6), 0.3);
        }
        return track.InRoom(2.2, 0.55);
    }
}
