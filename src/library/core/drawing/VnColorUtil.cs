namespace Brickvolley.Core;

/// <summary>Colours to and from hexadecimal text.</summary>
public static class VnColorUtil
{
    public static Color SetAlpha(Color color, float a) => color.WithAlpha(a);

    /// <summary>"RRGGBB"; the alpha is left out.</summary>
    public static string Color32ToHex(ByteColor color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without "#" or "0x".</summary>
    public static Color HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return Color.FromBytes(ByteAt(0), ByteAt(2), ByteAt(4), digits.Length == 8 ? ByteAt(6) : byte.MaxValue);

        byte ByteAt(int index) => vn.hexToByte(digits.Substring(index, 2));
    }
}
