/*
 * Rebuilds the generated folders below the data folder from the sheets of Generator, returning 1
 * if there are no tables.
 */
using Sondral.TableGen;

var data = args is [var folder] ? folder : "data";
if (!Directory.Exists(Path.Combine(data, "tables")))
{
    Console.Error.WriteLine("Run this from the repository's root, or name the data folder: tablegen [FOLDER]");
    return 1;
}

// Built before the deletion, so an exception here leaves the old files standing.
var sheets = Generator.Sheets();
foreach (var generated in Directory.GetDirectories(data, Sheet.Folder, SearchOption.AllDirectories))
    Directory.Delete(generated, recursive: true);
foreach (var sheet in sheets)
{
    var path = Path.Combine(data, sheet.Path);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, sheet.Content);
}
Console.WriteLine($"Wrote {sheets.Count} files.");
return 0;
