/*
 * Finds the SVG drawings embedded in the assembly and turns them into sprites on demand. The names
 * are listed once, when the class is first used; Find reads and parses a drawing when it is first
 * asked for and returns the same sprite from then on.
 */
using System.Xml;

namespace Sondral.Content;

/// <summary>The drawings in assets/sprites, by their path without the extension, such as "icons/gold".</summary>
public static class Sprites
{
    private const string Prefix = "sprites/";

    /// <summary>
    /// Two resources that give the same id make ToDictionary throw. Lazy keeps a failure too, so a
    /// drawing that cannot be parsed throws on each request.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Sprite>> ById = typeof(Sprites)
        .Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Prefix, StringComparison.Ordinal))
        .ToDictionary(IdOf, resource => new Lazy<Sprite>(() => Read(resource)));

    public static IEnumerable<string> Ids => ById.Keys.Order(StringComparer.Ordinal);

    public static Sprite Get(string id) => Find(id) ?? throw new KeyNotFoundException($"There is no sprite \"{id}\".");

    public static Sprite? Find(string id) => ById.GetValueOrDefault(id)?.Value;

    /// <summary>Takes the natural size from the root's viewBox and the border from its data-slice: left top right bottom.</summary>
    public static Sprite FromSvg(string name, string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        // Needs exactly four numbers: "0 0 64 48" gives 64 by 48. A data-slice with any other
        // count means no border.
        if (Numbers(root.GetAttribute("viewBox")) is not [_, _, var width, var height])
            throw new FormatException($"The sprite \"{name}\" has no viewBox.");
        var slice = Numbers(root.GetAttribute("data-slice")) is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        return new Sprite(name, new VectorTexture(svg, Maths.RoundToInt(width), Maths.RoundToInt(height)), slice);
    }

    /// <summary>
    /// Removes the prefix only, so an extension in the resource's name would stay in the id.
    /// </summary>
    private static string IdOf(string resource) => resource[Prefix.Length..].Replace('\\', '/');

    private static Sprite Read(string resource)
    {
        using var reader = new StreamReader(typeof(Sprites).Assembly.GetManifestResourceStream(resource)!);
        return FromSvg(IdOf(resource), reader.ReadToEnd());
    }

    private static float[] Numbers(string? list) =>
        [
            .. (list ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => XmlConvert.ToSingle(number)),
        ];
}
