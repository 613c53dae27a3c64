/*
 * Checks how ExcelReader and ObjectMapper turn the bracketed tables of a workbook into typed
 * objects. Xlsx.Of builds one workbook in memory, which the tests share as bytes, while reader is
 * opened anew because xUnit constructs the class for each test. Weapon receives the rows and
 * Armoury a whole-object mapping. Weapon.ToString condenses a row into one line, so an assertion
 * can compare its fields together.
 */
using System.Text;
using Brickvolley.Data;
using Brickvolley.Data.SheetMapping;
using CsCheck;

namespace Brickvolley.Tests.Data;

public class SheetMappingTests
{
    /// <summary>
    /// Notes holds four tables side by side: a lower-case weapon decoy, one without rows, one whose
    /// weight is no number and one with a repeated name. In Items the row holding just stray ends
    /// the table, so Beyond must not appear.
    /// </summary>
    static readonly byte[] File = Xlsx.Of(
        ("Notes", """
            [weapon]||[Empty]||[Broken]||[Twice]
            name||name||weight||name
            Decoy||||heavy||Axe
            ||||||Axe
            """),
        ("Blank", ""),
        ("Items", """

            |[Weapon]
            |name|damage| damage |stats#hp|stats # mp|weight|rare|day|tags|tags|colour
            |Axe|5|7|10|20|1.5|TRUE|Friday|sharp|old|red
            |Bow|3|||30|||||new
            |||||||||||||stray
            |Beyond
            """));

    readonly ExcelReader reader = new(new MemoryStream(File));

    [Fact]
    public void Rows_fill_plain_fields_and_collections_in_any_culture()
    {
        // German uses a decimal comma, so a parser bound to the culture would read 1.5 as 15.
        using var culture = new CultureScope("de-DE");
        var unbound = new List<string>();

        // The callback gets filled cells whose header has no field: colour is red for Axe but
        // empty for Bow, hence one entry. The sheet part of the path ignores case, as items finds
        // Items.
        var weapons = new ExcelReader(File).ReadList<Weapon>("items/Weapon", (row, header, text) =>
        {
            unbound.Add($"{((Weapon)row).name} {header} {text}");
            return true;
        });

        Assert.Equal(
            [
                """Axe [5,7] {"hp":10,"mp":20} 1.5 True Friday ["all","sharp","old"]""",
                """Bow [3,0] {"mp":30} 9 False Sunday ["all","new"]""",
            ],
            weapons!.Select(weapon => weapon.ToString()));
        Assert.Equal(["Axe colour red"], unbound);
    }

    [Fact]
    public void Tables_and_single_cells_are_found_by_their_exact_names()
    {
        Assert.Equal(["Notes", "Blank", "Items"], reader.Sheets.Select(sheet => sheet.Name));
        // Table names do respect case: the result is Axe, not Decoy from the earlier Notes sheet.
        Assert.Equal("Axe", reader.ReadSingle<Weapon>("Weapon")!.name);
        Assert.Null(reader.ReadList<Weapon>("Notes/Weapon"));
        Assert.Equal(10, reader.ReadValue("/Weapon", "stats#hp", -1));
        Assert.Equal(-1, reader.ReadValue("Weapon", "stats", -1));
        // The column exists but has no rows, so the result is null and not the fallback.
        Assert.Null(reader.ReadValue("Empty", "name", "fallback"));
    }

    [Fact]
    public void Dictionaries_are_keyed_by_the_first_column_a_field_or_a_function()
    {
        Assert.Equal(["Axe", "Bow"], reader.ReadDictionary<string, Weapon>("Weapon")!.Keys);
        Assert.Equal([true, false], reader.ReadDictionary<bool, Weapon>("Weapon", "rare")!.Keys);
        Assert.Equal([5, 3], reader.ReadDictionary("Weapon", (Weapon weapon) => weapon.damage![0])!.Keys);
    }

    [Fact]
    public void Bad_cells_and_keys_fail()
    {
        Assert.Throws<FormatException>(() => reader.ReadList<Weapon>("Broken"));
        Assert.Throws<ArgumentException>(() => reader.ReadDictionary<string, Weapon>("Twice"));
        Assert.Throws<InvalidOperationException>(() => reader.ReadDictionary<string, Weapon>("Weapon", "noSuchField"));
        Assert.Throws<ArgumentOutOfRangeException>(() => reader.ReadSingle<Weapon>("Empty"));
    }

    [Fact]
    public void Mapping_an_object_goes_on_past_a_field_that_fails()
    {
        // Broken fails on heavy and keeps its old object, yet the fields after it are still
        // filled. Missing has no table and loses its empty list.
        var armoury = new Armoury();

        Assert.False(new ObjectMapper(reader).MapInto(armoury));
        Assert.Equal(("kept", "ignored", "Axe"), (armoury.Broken.name, armoury.weapon.name, armoury.first?.name));
        Assert.Null(armoury.Missing);
        Assert.Equal(2, armoury.Weapon?.Count);
        Assert.Equal("Axe", armoury.byDay?[DayOfWeek.Friday].name);
    }

    [Fact]
    public void A_damaged_file_gives_rows_or_an_exception() => Gen.Select(Gen.Int[0, File.Length - 1], Gen.Byte).Sample(
        (at, value) =>
        {
            byte[] damaged = [.. File[..at], value, .. File[(at + 1)..]];
            var error = Record.Exception(() => new ExcelReader(damaged).ReadList<Weapon>("Weapon"));
            return error is not OutOfMemoryException;
        },
        iter: 500, threads: 1);

    [Fact]
    public void A_tiny_file_cannot_ask_for_an_enormous_grid()
    {
        const string Sheet = """
            <worksheet xmlns="http://schemas.openxmlformats.org/spreadsheetml/2006/main">
              <sheetData><row r="1048576"><c r="XFD1048576"><v>1</v></c></row></sheetData>
            </worksheet>
            """;
        var bundle = new Bundle(File);
        var parts = bundle.Names.ToDictionary(name => name, name => Encoding.UTF8.GetString(bundle.Read(name)!));
        // XFD1048576 is the last cell a sheet can have; a dense grid up to it would need 16384 ×
        // 1048576, about 17 billion, cells.
        parts["xl/Blank.xml"] = Sheet;

        Assert.Throws<InvalidDataException>(() => new ExcelReader(Xlsx.Zip(parts)));
    }

    public class Weapon
    {
        public string name = "";
        public int[]? damage;
        public Dictionary<string, int>? stats;
        public float weight = 9;
        public bool rare;
        public DayOfWeek day;
        /// <summary>
        /// Sheet values are appended to this list, which is why the expected tags start with all.
        /// An empty cell likewise leaves weight at 9.
        /// </summary>
        public List<string> tags = ["all"];

        public override string ToString() => FormattableString.Invariant(
            $"{name} {Formatter.Serialize(damage)} {Formatter.Serialize(stats)} {weight} {rare} {day} ")
            + Formatter.Serialize(tags);
    }

    public class Armoury
    {
        public Weapon Broken = new() { name = "kept" };
        public List<Weapon>? Missing = [];
        public List<Weapon>? Weapon;

        /// <summary>
        /// Without ignore, this field's name would match the weapon table in Notes and bring in
        /// Decoy.
        /// </summary>
        [SheetTable(ignore: true)]
        public Weapon weapon = new() { name = "ignored" };

        [SheetTable("Items/Weapon")]
        public Weapon? first;

        [SheetTable("Weapon", "day")]
        public Dictionary<DayOfWeek, Weapon>? byDay;
    }
}
