namespace Sondral.Server;

/// <summary>A tab-separated file of the data folder, by its path below that folder.</summary>
public sealed record DesignFile(string Path, string Content)
{
    private const string ResourcePrefix = "data/";

    /// <summary>The file name without folders and extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>Every line except empty ones and comments, which start with '#'.</summary>
    public IEnumerable<string> Lines =>
        Content.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Where(line => line[0] != '#');

    public bool IsIn(string folder) => Path.StartsWith(folder + "/", StringComparison.Ordinal);

    /// <summary>The data folder as it was when the server was compiled, in path order.</summary>
    public static IReadOnlyList<DesignFile> ReadEmbedded() =>
        [
            .. typeof(DesignFile)
                .Assembly.GetManifestResourceNames()
                .Where(resource => resource.StartsWith(ResourcePrefix, StringComparison.Ordinal))
                .Select(ReadResource)
                .OrderBy(file => file.Path, StringComparer.Ordinal),
        ];

    private static DesignFile ReadResource(string resource)
    {
        using var reader = new StreamReader(typeof(DesignFile).Assembly.GetManifestResourceStream(resource)!);
        return new DesignFile(resource[ResourcePrefix.Length..].Replace('\\', '/'), reader.ReadToEnd());
    }
}
