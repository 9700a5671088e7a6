using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

// Paints the game's emblem into the icons that the published builds carry: sondral.ico, which the Windows program
// holds, and sondral.icns, which the macOS app's bundle holds. Run it again when the emblem changes:
//     dotnet run --project tools/icons
string root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));
if (!File.Exists(Path.Combine(root, "Sondral.slnx")))
    root = Directory.GetCurrentDirectory();
string emblem = File.ReadAllText(Path.Combine(root, "assets/sprites/title/emblem.svg"));
string output = Path.Combine(root, "assets/icons");
Directory.CreateDirectory(output);

using var svg = SKSvg.CreateFromSvg(emblem);
var drawing = svg.Picture ?? throw new FormatException("The emblem holds no drawing.");

File.WriteAllBytes(Path.Combine(output, "sondral.ico"), WindowsIcon([16, 20, 24, 32, 40, 48, 64, 128, 256]));
File.WriteAllBytes(Path.Combine(output, "sondral.icns"), MacIcon());
Console.WriteLine($"{output}: sondral.ico, sondral.icns");

SKBitmap Painted(int side)
{
    var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul));
    using var canvas = new SKCanvas(bitmap);
    canvas.Clear(SKColors.Transparent);
    canvas.Scale(side / drawing.CullRect.Width, side / drawing.CullRect.Height);
    canvas.Translate(-drawing.CullRect.Left, -drawing.CullRect.Top);
    canvas.DrawPicture(drawing, new SKPaint { IsAntialias = true });
    return bitmap;
}

byte[] Png(int side)
{
    using var bitmap = Painted(side);
    using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    return data.ToArray();
}

// The largest size as PNG, which every system since Vista reads; the small ones as bitmaps, which every reader does.
byte[] WindowsIcon(int[] sides)
{
    var images = sides.Select(side => side >= 256 ? Png(side) : DeviceIndependentBitmap(side)).ToList();
    using var file = new MemoryStream();
    using var writer = new BinaryWriter(file);
    writer.Write((short)0);
    writer.Write((short)1);
    writer.Write((short)sides.Length);
    int offset = 6 + 16 * sides.Length;
    for (int index = 0; index < sides.Length; index++)
    {
        writer.Write((byte)(sides[index] % 256));
        writer.Write((byte)(sides[index] % 256));
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)32);
        writer.Write(images[index].Length);
        writer.Write(offset);
        offset += images[index].Length;
    }
    images.ForEach(writer.Write);
    return file.ToArray();
}

// Rows from the bottom up, in blue, green, red and alpha, then a mask that hides nothing, as the alpha says it all.
byte[] DeviceIndependentBitmap(int side)
{
    using var bitmap = Painted(side);
    int maskRow = (side + 31) / 32 * 4;
    using var file = new MemoryStream();
    using var writer = new BinaryWriter(file);
    writer.Write(40);
    writer.Write(side);
    writer.Write(side * 2);
    writer.Write((short)1);
    writer.Write((short)32);
    writer.Write(0);
    writer.Write(side * side * 4 + maskRow * side);
    writer.Write(0L);
    writer.Write(0L);
    var pixels = bitmap.GetPixelSpan();
    for (int row = side - 1; row >= 0; row--)
        writer.Write(pixels.Slice(row * bitmap.RowBytes, side * 4));
    writer.Write(new byte[maskRow * side]);
    return file.ToArray();
}

byte[] MacIcon()
{
    (string Type, int Side)[] entries =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("icp6", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
    ];
    var images = entries.Select(entry => Png(entry.Side)).ToList();
    var file = new byte[8 + images.Sum(image => 8 + image.Length)];
    "icns"u8.CopyTo(file);
    BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);
    int at = 8;
    for (int index = 0; index < entries.Length; index++)
    {
        System.Text.Encoding.ASCII.GetBytes(entries[index].Type).CopyTo(file, at);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + images[index].Length);
        images[index].CopyTo(file, at + 8);
        at += 8 + images[index].Length;
    }
    return file;
}
