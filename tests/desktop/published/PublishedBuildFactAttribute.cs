namespace Sondral.Desktop.Tests;

/// <summary>
/// A check of what tools/publish made, which runs where SONDRAL_PUBLISHED names its folder, as CI does once it has
/// published the builds.
/// </summary>
public sealed class PublishedBuildFactAttribute : FactAttribute
{
    public const string Variable = "SONDRAL_PUBLISHED";

    public PublishedBuildFactAttribute()
    {
        if (!Directory.Exists(Folder))
            Skip = $"Set {Variable} to the folder that tools/publish fills.";
    }

    public static string Folder => Environment.GetEnvironmentVariable(Variable) ?? "";
}
