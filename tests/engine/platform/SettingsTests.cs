namespace Sondral.Engine.Tests;

public sealed class SettingsTests : EngineTest
{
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
        DataFolder.Use(folder.FullName);

        Assert.Equal((2, "Åsa"), (Settings.GetInt("area"), Settings.GetText("name")));
        folder.Delete(recursive: true);
    }
}
