using System.Reflection.PortableExecutable;
using System.Text;

namespace Sondral.Desktop.Tests;

/// <summary>What a Windows program holds besides its code: its kind, its icons and its version information.</summary>
public sealed class WindowsResources
{
    public const int Icon = 3;
    public const int IconGroup = 14;
    public const int Version = 16;

    private WindowsResources(Subsystem subsystem, Dictionary<int, List<byte[]>> byType) =>
        (Subsystem, ByType) = (subsystem, byType);

    public Subsystem Subsystem { get; }

    /// <summary>Each resource's bytes, by its type's number, in the order the program lists them.</summary>
    public IReadOnlyDictionary<int, List<byte[]>> ByType { get; }

    public static WindowsResources Read(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        var headers = reader.PEHeaders;
        var table = headers.PEHeader!.ResourceTableDirectory;
        byte[] section = [.. reader.GetSectionData(table.RelativeVirtualAddress).GetContent()];
        var byType = new Dictionary<int, List<byte[]>>();
        foreach (var (type, entry) in Entries(section, 0))
            byType[type] = [.. Leaves(section, entry).Select(leaf => Data(reader, section, leaf))];
        return new WindowsResources(headers.PEHeader.Subsystem, byType);
    }

    /// <summary>The texts of the version information, such as CompanyName, by their names.</summary>
    public Dictionary<string, string> VersionTexts()
    {
        var texts = new Dictionary<string, string>();
        ReadBlock(ByType[Version][0], 0, texts);
        return texts;
    }

    /// <summary>The sides of the images that the first icon group lists, where 0 means 256.</summary>
    public List<int> IconSides()
    {
        byte[] group = ByType[IconGroup][0];
        int count = BitConverter.ToUInt16(group, 4);
        return
        [
            .. Enumerable.Range(0, count).Select(index => group[6 + 14 * index] is 0 ? 256 : group[6 + 14 * index]),
        ];
    }

    // A directory: 16 bytes, then entries of 8 bytes, each a name or number and an offset, whose top bit marks
    // a directory below it.
    private static IEnumerable<(int Id, int Offset)> Entries(byte[] section, int directory)
    {
        int count = BitConverter.ToUInt16(section, directory + 12) + BitConverter.ToUInt16(section, directory + 14);
        for (int index = 0; index < count; index++)
        {
            int at = directory + 16 + 8 * index;
            yield return (BitConverter.ToInt32(section, at), BitConverter.ToInt32(section, at + 4));
        }
    }

    private static IEnumerable<int> Leaves(byte[] section, int offset) =>
        offset < 0
            ? Entries(section, offset & 0x7FFFFFFF).SelectMany(entry => Leaves(section, entry.Offset))
            : [offset];

    private static byte[] Data(PEReader reader, byte[] section, int leaf)
    {
        int address = BitConverter.ToInt32(section, leaf);
        int size = BitConverter.ToInt32(section, leaf + 4);
        return [.. reader.GetSectionData(address).GetContent(0, size)];
    }

    // A block: its length, its value's length, whether the value is text, its name, then its value and the blocks
    // within it, each begun on a multiple of four bytes.
    private static void ReadBlock(byte[] data, int start, Dictionary<string, string> texts)
    {
        int length = BitConverter.ToUInt16(data, start);
        int valueLength = BitConverter.ToUInt16(data, start + 2);
        bool isText = BitConverter.ToUInt16(data, start + 4) == 1;
        int nameEnd = start + 6;
        while (BitConverter.ToUInt16(data, nameEnd) != 0)
            nameEnd += 2;
        string name = Encoding.Unicode.GetString(data, start + 6, nameEnd - start - 6);
        int value = Aligned(nameEnd + 2);
        int valueBytes = isText ? valueLength * 2 : valueLength;
        if (isText)
            texts[name] = Encoding.Unicode.GetString(data, value, valueBytes).TrimEnd('\0');
        for (int child = Aligned(value + valueBytes); child < start + length; )
        {
            ReadBlock(data, child, texts);
            child = Aligned(child + BitConverter.ToUInt16(data, child));
        }
    }

    private static int Aligned(int offset) => (offset + 3) & ~3;
}
