namespace Sondral.Desktop.Tests;

/// <summary>The game's design data and content, registered once for the tests that look at all of it.</summary>
internal static class AllContent
{
    private static readonly Lazy<bool> Registered = new(() =>
    {
        DataManager.SetDataBible(new DataBible(new MemoryStream(Sondral.Server.DesignPackage.Installed)));
        StandIns.Install();
        GameContent.Register();
        return true;
    });

    /// <summary>The engine keeps what is registered, and refuses a path given twice.</summary>
    public static void Register() => _ = Registered.Value;
}
