using System.Text;

namespace Sondral.Engine;

/// <summary>The folder that holds the player's small files, all UTF-8.</summary>
public static class DataFolder
{
    public static string Location { get; private set; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Sondral"
        );

    /// <summary>Moves to another folder, whose stored settings count from now on.</summary>
    public static void Use(string location)
    {
        Location = Path.GetFullPath(location);
        Settings.Forget();
    }

    public static string PathOf(string name) => Path.Combine(Location, name.TrimStart('/'));

    public static bool Has(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or null when there is no such file.</summary>
    public static string? Read(string name) => Has(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Replaces the file in one step, so that a crash leaves either the old text or the new.</summary>
    public static void Write(string name, string text, bool byteOrderMark = false, string? temporaryName = null)
    {
        Directory.CreateDirectory(Location);
        string temporary = PathOf(temporaryName ?? name + ".tmp");
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create))
            {
                if (byteOrderMark)
                    file.Write(Encoding.UTF8.Preamble);
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, PathOf(name), overwrite: true);
        }
        catch
        {
            // A full disk leaves a half-written file, which no later start would clear away.
            File.Delete(temporary);
            throw;
        }
    }

    public static void Append(string name, string text)
    {
        Directory.CreateDirectory(Location);
        File.AppendAllText(PathOf(name), text);
    }

    public static void Delete(string name)
    {
        if (Has(name))
            File.Delete(PathOf(name));
    }
}
