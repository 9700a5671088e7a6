/*
 * Checks that settings survive damaged files and failed writes, using a temporary folder for each
 * run and deleting it at the end.
 */
namespace Sondral.Engine.Tests;

public sealed class SettingsTests : EngineTest
{
    /// <summary>
    /// The cases are an empty file, a JSON null, text cut off inside a string, and valid JSON that
    /// is an array instead of named values.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"area\":\"1")]
    [InlineData("[3]")]
    public void A_damaged_file_gives_the_defaults_and_is_replaced_on_closing(string damaged)
    {
        var folder = Directory.CreateTempSubdirectory("sondral-settings");
        DataFolder.Use(folder.FullName);
        DataFolder.Write("settings.json", damaged);
        Assert.Equal(7, Settings.GetInt("area", 7));

        Settings.Set("area", 2);
        Settings.Set("name", "Åsa");
        App.Shutdown();
        // The folder is chosen again after the shutdown, so the values below have to come from the
        // file written on closing.
        DataFolder.Use(folder.FullName);

        Assert.Equal((2, "Åsa"), (Settings.GetInt("area"), Settings.GetText("name")));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_no_half_written_one()
    {
        var folder = Directory.CreateTempSubdirectory("sondral-settings");
        DataFolder.Use(folder.FullName);
        // A folder in the file's place makes the last step of the write fail, as a full disk fails an earlier one.
        Directory.CreateDirectory(DataFolder.PathOf("settings.json"));

        Assert.ThrowsAny<IOException>(() => DataFolder.Write("settings.json", "{}"));
        Assert.Equal(["settings.json"], folder.EnumerateFileSystemInfos().Select(entry => entry.Name));
        folder.Delete(recursive: true);
    }
}
