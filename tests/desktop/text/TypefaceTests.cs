namespace Sondral.Desktop.Tests;

public sealed class TypefaceTests
{
    /// <summary>The largest bundled face, which a copy in the C heap would cost the most.</summary>
    private const string Largest = "NotoSansKR-Medium";

    [Fact]
    public void The_shaper_reads_a_face_through_a_mapping_of_its_file_and_not_a_copy_of_it()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "fonts", Largest + ".ttf");
        int before = MappingsOf(file);

        var face = new Typeface(Largest);

        // One for the outlines and one for the shaper, which still finds its glyphs there.
        Assert.Equal(before + 2, MappingsOf(file));
        Assert.True(face.Has('한'));
        float pen = 0;
        Assert.Equal(2, face.Shape("한글", ref pen).Glyphs.Count(glyph => glyph != 0));
    }

    private static int MappingsOf(string file) =>
        File.ReadLines("/proc/self/maps").Count(line => line.EndsWith(" " + Path.GetFullPath(file)));
}
