/*
 * Checks the published desktop builds as files on disk, without starting them: the Windows
 * program's resources, which programs lie in the download folders, and the Mac app bundle.
 * Published resolves each path against the folder that PublishedBuildFactAttribute names, so the
 * builds must be there first. Expected versions come from the assembly that holds FileLog and the
 * expected icon from the repository, so builds left over from another version fail.
 */
using System.Reflection.PortableExecutable;
using System.Xml.Linq;

namespace Sondral.Desktop.Tests;

public sealed class PublishedBuildTests
{
    private static string Published(string path) => Path.Combine(PublishedBuildFactAttribute.Folder, path);

    [PublishedBuildFact]
    public void TheWindowsProgramIsAWindowedOneWithTheGamesIconAndName()
    {
        var program = WindowsResources.Read(Published("win-x64/sondral.exe"));

        Assert.Equal(Subsystem.WindowsGui, program.Subsystem);
        var texts = program.VersionTexts();
        Assert.All(
            new[] { "CompanyName", "FileDescription", "ProductName" },
            name => Assert.Equal("Sondral", texts[name])
        );
        Assert.Equal("sondral.exe", texts["OriginalFilename"]);
        Assert.Equal(typeof(FileLog).Assembly.GetName().Version!.ToString(3), texts["ProductVersion"]);
        // Order counts as well as size, here and in the comparison of images below, which goes by
        // position.
        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 128, 256], program.IconSides());
        // The program holds the very images of the icon that the emblem was painted into.
        Assert.Equal(
            ImagesOf(File.ReadAllBytes(Path.Combine(RepositoryRoot(), "assets/icons/sondral.ico"))),
            program.ByType[WindowsResources.Icon]
        );
    }

    [PublishedBuildFact]
    public void EachFolderThatAPlayerUnpacksHoldsOneProgramToStart()
    {
        string windows = Published("win-x64");
        Assert.Equal(["sondral.exe"], Directory.GetFiles(windows, "*.exe").Select(Path.GetFileName));
        // The wildcard takes in every extension, so a Sondral.Server.exe beside the library would
        // fail here as a second program.
        Assert.Equal(["Sondral.Server.dll"], Directory.GetFiles(windows, "Sondral.Server.*").Select(Path.GetFileName));
        Assert.False(File.Exists(Published("linux-x64/Sondral.Server")));
    }

    [PublishedBuildFact]
    public void TheMacBuildIsAnAppThatNamesItsProgramAndIcon()
    {
        string contents = Published("osx-arm64/Sondral.app/Contents");
        var plist = XDocument.Load(Path.Combine(contents, "Info.plist")).Root!.Element("dict")!.Elements().ToList();
        // A plist's dict alternates keys and values, so pair 1 is elements 2 and 3. Pairs whose
        // value is not a string, such as an array or a flag, are left out.
        var values = Enumerable
            .Range(0, plist.Count / 2)
            .Where(index => plist[2 * index + 1].Name == "string")
            .ToDictionary(index => plist[2 * index].Value, index => plist[2 * index + 1].Value);

        Assert.Equal("APPL", values["CFBundlePackageType"]);
        Assert.Equal("Sondral", values["CFBundleName"]);
        Assert.Equal(typeof(FileLog).Assembly.GetName().Version!.ToString(3), values["CFBundleShortVersionString"]);
        Assert.Matches(@"^[a-z]+\.[a-z]+\.\w+$", values["CFBundleIdentifier"]);
        byte[] program = File.ReadAllBytes(Path.Combine(contents, "MacOS", values["CFBundleExecutable"]));
        // A 64-bit Mach-O program for Apple's own processors.
        Assert.Equal([0xCF, 0xFA, 0xED, 0xFE, 0x0C, 0x00, 0x00, 0x01], program[..8]);
        byte[] icon = File.ReadAllBytes(Path.Combine(contents, "Resources", values["CFBundleIconFile"]));
        Assert.Equal("icns"u8.ToArray(), icon[..4]);
        // The length at byte 4 is big-endian and counts the whole file, header included, so a
        // truncated icon fails.
        Assert.Equal(icon.Length, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
        Assert.True(File.Exists(Path.Combine(contents, "MacOS/fonts/Grenze-Bold.ttf")));
    }

    /// <summary>The images of an icon file, each in the bytes that follow its header and directory.</summary>
    private static List<byte[]> ImagesOf(byte[] icon) =>
        [
            .. Enumerable
                .Range(0, BitConverter.ToUInt16(icon, 4))
                .Select(index =>
                    icon.AsSpan(
                            BitConverter.ToInt32(icon, 6 + 16 * index + 12),
                            BitConverter.ToInt32(icon, 6 + 16 * index + 8)
                        )
                        .ToArray()
                ),
        ];

    /// <summary>
    /// Climbs from the test's output folder to the first one that holds Sondral.slnx; above the
    /// root Parent is null, which ends the search with an exception.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Sondral.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }
}
