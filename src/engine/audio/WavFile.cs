/*
 * Turns a WAV file in memory into a waveform: the reader looks up the format and sample chunks by
 * id, each from the file's start, so their order doesn't matter.
 */
using System.Runtime.InteropServices;

namespace Brickvolley.Engine.Audio;

/// <summary>Reads WAV files of 16-bit samples.</summary>
static class WavFile
{
    public static Waveform Read(ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        if (format.Length < 16 || BitConverter.ToInt16(format) != 1 || BitConverter.ToInt16(format[14..]) != 16)
            throw new InvalidDataException("Only WAV files of 16-bit samples can be read.");

        var stored = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        var samples = new float[stored.Length];
        // Maps -32768 to exactly -1 and 32767 to just under 1.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = stored[i] / 32768f;
        return new Waveform(samples, BitConverter.ToInt16(format[2..]), BitConverter.ToInt32(format[4..]));
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + 8 <= file.Length;)
        {
            // A size beyond the file's end is cut to the bytes that remain.
            var size = (int)Math.Min(BitConverter.ToUInt32(file[(at + 4)..]), file.Length - at - 8);
            if (file[at..].StartsWith(id))
                return file.Slice(at + 8, size);
            // Chunks are padded to even lengths: size 5 advances 8 + 5 + 1 = 14 bytes.
            at += 8 + size + size % 2;
        }

        throw new InvalidDataException("This is not a whole WAV file.");
    }
}
