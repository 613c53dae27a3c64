/*
 * Builds workbooks in memory so that tests can open them without files on disk. Of lays out the
 * package parts as XML, its local Row and Cell turn the drawn text into cells, and Zip packs the
 * result. Cell fills the shared string list as a side effect, so the sheets have to be built
 * before that part. Zip also serves tests that alter one part as text.
 */
using System.IO.Compression;
using System.Xml.Linq;

namespace Brickvolley.Tests.Data;

/// <summary>Writes real xlsx files, with shared strings and typed cells, from sheets drawn as text.</summary>
static class Xlsx
{
    const string Schemas = "http://schemas.openxmlformats.org";
    static readonly XNamespace Main = $"{Schemas}/spreadsheetml/2006/main";
    static readonly XNamespace Package = $"{Schemas}/package/2006/relationships";
    static readonly XNamespace Related = $"{Schemas}/officeDocument/2006/relationships";

    /// <param name="sheets">In the cells, a line is a row, and "|" separates its columns.</param>
    public static byte[] Of(params (string Name, string Cells)[] sheets)
    {
        var strings = new List<string>();
        var parts = new Dictionary<string, XElement>
        {
            ["_rels/.rels"] = new(Package + "Relationships", Link("officeDocument", "xl/workbook")),
            ["xl/_rels/workbook.xml.rels"] = new(Package + "Relationships",
                Link("sharedStrings", "sharedStrings"), sheets.Select(sheet => Link("worksheet", sheet.Name))),
            ["xl/workbook.xml"] = new(Main + "workbook", new XElement(Main + "sheets", sheets.Select((sheet, i) =>
                new XElement(Main + "sheet",
                    Set("name", sheet.Name), Set("sheetId", i + 1), Set(Related + "id", sheet.Name))))),
        };

        // The sheet name doubles as relationship id and part name, so it must be unique and differ
        // from sharedStrings and workbook. Rows are split at \n alone; a \r would stay in the last
        // cell.
        foreach (var (name, cells) in sheets)
            parts[$"xl/{name}.xml"] =
                new(Main + "worksheet", new XElement(Main + "sheetData", cells.Split('\n').Select(Row)));
        parts["xl/sharedStrings.xml"] = new(Main + "sst", strings.Select(text => new XElement(Main + "si",
            new XElement(Main + "t", Set(XNamespace.Xml + "space", "preserve"), text))));
        return Zip(parts.ToDictionary(part => part.Key, part => part.Value.ToString(SaveOptions.DisableFormatting)));

        // An empty text gives null, which XElement skips, so the cell is absent rather than blank.
        // Column 1 in row 1 becomes B2, and the single letter reaches as far as Z.
        XElement Row(string line, int row) => new(Main + "row", Set("r", row + 1),
            line.Split('|').Select((text, column) =>
                text == "" ? null : Cell($"{(char)('A' + column)}{row + 1}", text)));

        XElement Cell(string place, string text)
        {
            strings.Add(text);
            // Only a leading digit makes a number, so -5 would be stored as text.
            var (type, value) = text == "TRUE" ? ("b", "1")
                : char.IsDigit(text[0]) ? ("n", text)
                : ("s", $"{strings.Count - 1}");
            return new XElement(Main + "c", Set("r", place), Set("t", type), new XElement(Main + "v", value));
        }
    }

    public static byte[] Zip(Dictionary<string, string> files)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so the bytes are complete only after
        // this block.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }

    static XElement Link(string type, string part) =>
        new(Package + "Relationship", Set("Id", part), Set("Type", $"{Related}/{type}"), Set("Target", $"{part}.xml"));

    static XAttribute Set(XName name, object value) => new(name, value);
}
