namespace Brickvolley.Levels;

/// <summary>
/// What trial play found for a generated level. It is kept in a table, because finding it takes minutes and
/// depends on the last digit of every bounce.
/// </summary>
readonly record struct Tuning(int Take, int Hp)
{
    const string Heading = "# level, take, hit points; written by the tune command";

    public static SortedDictionary<int, Tuning> Load(string path) => !File.Exists(path) ? [] : new(
        File.ReadLines(path)
            .Where(line => !line.StartsWith('#'))
            .Select(line => Array.ConvertAll(line.Split(' '), int.Parse))
            .ToDictionary(row => row[0] - 1, row => new Tuning(row[1], row[2])));

    public static void Save(string path, SortedDictionary<int, Tuning> table)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var rows = table.Select(row => $"{row.Key + 1} {row.Value.Take} {row.Value.Hp}\n");
        File.WriteAllText(path, $"{Heading}\n{string.Concat(rows)}");
    }
}
