namespace Brickvolley.Assets;

/// <summary>Frequencies of the white keys, by names such as "A4".</summary>
static class Pitch
{
    public static double Of(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + 12 * (note[1] - '0');
        return 440 * Math.Pow(2, (semitone - 57) / 12.0);
    }

    public static double[] OfAll(string notes) => [.. notes.Split(' ').Select(Of)];
}
