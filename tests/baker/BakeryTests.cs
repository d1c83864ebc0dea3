/*
 * Tests the baker from SVG source to finished catalogue. Draw writes drawings into a temporary
 * folder, Bake runs the bakery on it and returns the names of the jobs that were baked, and the
 * tests read the result back through AssetCatalog or, with PixelAt, from the page itself. xUnit
 * makes a new instance for each case, so each has its own folder, which Dispose deletes. Only the
 * lettering test reads the assets beside the program instead.
 */
extern alias baker;

using System.IO.Compression;
using baker::Thornwick.Baker;
using baker::Thornwick.Baker.Art;
using baker::Thornwick.Baker.Pipeline;

namespace Thornwick.Tests.Baker;

public sealed class BakeryTests : IDisposable
{
    const string Dot = """<circle r="5" fill="#ff0000"/>""";

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    string Baked => Path.Combine(scratch.FullName, "baked");

    public void Dispose() => scratch.Delete(recursive: true);

    /// <summary>
    /// The steps build on each other: each Bake is compared with the state that the one before it
    /// left on disk.
    /// </summary>
    [Fact]
    public void Only_what_a_change_reaches_is_baked_again()
    {
        // The hedge reaches the dot through two files: it uses the bush, which falls back to #dot
        // for its leaf. The props folder shows up in no result of its own.
        Draw("props/_motifs", $"""<g id="dot">{Dot}</g>""");
        Draw("props/bush", """<use href="var(--leaf, #dot)"/>""");
        Draw("towers/Hedge", """<use href="props/bush"/>""");
        Draw("icons/coin", Dot);
        Assert.Equal(["art-icons", "art-towers"], Bake());
        Assert.Empty(Bake());

        // The change must travel through the bush to the towers, and leave the icons alone because
        // the coin draws its own circle.
        Draw("props/_motifs", """<circle id="dot" r="9"/>""");
        Assert.Equal(["art-towers"], Bake());

        // The content is the same, but pictures are found by name, so a rename has to bake the
        // folder again.
        File.Move(SourceOf("icons/coin"), SourceOf("icons/gem"));
        Assert.Equal(["art-icons"], Bake());

        // With its last drawing gone, a folder has nothing to bake, yet its old output and its
        // catalogue entries must go.
        File.Delete(SourceOf("towers/Hedge"));
        Assert.Empty(Bake());
        Assert.Equal(["icons/gem"], AssetCatalog.Load(Baked).Pictures.Keys);
        Assert.Equal(["art-icons"], Directory.GetDirectories(Baked).Select(Path.GetFileName));
    }

    /// <summary>
    /// Among the cases are a drawing that uses itself, "icons/broken", and a part whose parent does
    /// not exist.
    /// </summary>
    [Theory]
    [InlineData("<circle")]
    [InlineData("""<path d="nonsense"/>""")]
    [InlineData("""<circle r="5" fill="url(#nowhere)"/>""")]
    [InlineData("""<circle r="5" fill="reddish"/>""")]
    [InlineData("""<circle r="five"/>""")]
    [InlineData("<text>Hello</text>")]
    [InlineData("""<use href="icons/broken"/>""")]
    [InlineData($"""<g id="head" data-pivot="0 0" data-parent="nobody">{Dot}</g>""")]
    [InlineData("")]
    public void A_broken_drawing_fails_with_its_file_name_until_it_is_mended(string content)
    {
        Draw("icons/broken", content);
        // The second attempt proves that a failed bake is not remembered as done, which would let
        // the unchanged file pass.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            // GetBaseException reaches the SourceException even when it comes wrapped in another.
            // If nothing is thrown, the null fails IsType.
            var failure = Assert.IsType<SourceException>(Record.Exception(Bake)?.GetBaseException());
            // The number is the line of the fault; Draw puts these contents on the first line.
            Assert.Contains("broken.svg(1)", failure.Message);
        }

        Draw("icons/broken", Dot);
        Assert.Equal(["art-icons"], Bake());
    }

    [Fact]
    public void A_figures_parts_are_found_on_the_page_about_their_pivots()
    {
        Draw("monsters/Blob", """
            <g id="body" data-pivot="0 0"><rect x="-10" y="-10" width="20" height="10" fill="#ff0000"/></g>
            <g id="head" data-pivot="2 -10" data-parent="body"><rect x="2" y="-18" width="8" height="8" fill="#0000ff" opacity=".5"/></g>
            <g id="muzzle" data-pivot="9 -5"/>
            """);
        Bake();

        var parts = AssetCatalog.Load(Baked).Cutouts["monsters/Blob"].Parts;
        // SVG counts y downwards and the catalogue upwards, so the pivot "2 -10" comes back as (2,
        // 10). The empty muzzle keeps its pivot but has no picture.
        Assert.Equal([("body", null, new(0, 0)), ("head", "body", new(2, 10)), ("muzzle", null, new Vector2(9, 5))], parts.Select(part => (part.Name, part.Parent, part.Pivot)));
        Assert.Equal([255, 0, 0, 255], PixelAt(parts[0].Picture!, new(-8, 8)));
        // Points are measured from the part's pivot, so the head covers 0 to 8 both ways.
        // Half-opaque blue is stored with its colour multiplied by alpha, hence 127 twice. The
        // point at -1 below lies just outside and must be clear.
        Assert.Equal([0, 0, 127, 127], PixelAt(parts[1].Picture!, new(7, 7)));
        Assert.Equal([0, 0, 0, 0], PixelAt(parts[1].Picture!, new(-1, 4)));
        Assert.Null(parts[2].Picture);
    }

    [Fact]
    public void The_lettering_is_kerned_and_outlined()
    {
        Assert.All(AssetCatalog.Load(AssetCatalog.BesideProgram).Fonts, font =>
        {
            // Kerning is judged as a share of the font's size, so the bounds hold for any size: A
            // and V move 4 to 15 percent closer.
            Assert.InRange(font.Kerning[('A', 'V')] / font.Size, -0.15, -0.04);
            Assert.False(font.Kerning.ContainsKey(('H', 'H')));
            Assert.All("Wß€…×’", letter => Assert.True(font.Glyphs[letter].Outline!.Ink.Width > font.Glyphs[letter].Fill!.Ink.Width));
        });
    }

    /// <summary>
    /// Reads the four bytes of one pixel, at a point given from the part's pivot with y up.
    /// </summary>
    byte[] PixelAt(Picture picture, Vector2 point)
    {
        // The share is measured from the top left of the ink, with y turned over because the
        // page's rows run downwards.
        var share = new Vector2(point.X - picture.Ink.Min.X, picture.Ink.Max.Y - point.Y) / picture.Ink.Size;
        var texel = (picture.Source.Min + (share * picture.Source.Size)) * new Vector2(picture.Page.Width, picture.Page.Height);
        using var page = new BinaryReader(new GZipStream(File.OpenRead(Path.Combine(Baked, picture.Page.File)), CompressionMode.Decompress));
        // The page is plain rows of four-byte pixels under gzip, so the reader skips to the place:
        // pixel (3, 2) of a page 64 wide lies after 4 * (2 * 64 + 3) = 524 bytes.
        page.ReadBytes(4 * (((int)texel.Y * picture.Page.Width) + (int)texel.X));
        return page.ReadBytes(4);
    }

    string SourceOf(string name) => Path.Combine(scratch.FullName, "art", $"{name}.svg");

    /// <summary>
    /// Writes over a drawing of the same name, which is how the tests make a change. The view box
    /// runs from -20 to 20, so the origin is in the middle.
    /// </summary>
    void Draw(string name, string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SourceOf(name))!);
        File.WriteAllText(SourceOf(name), $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -20 40 40">{content}</svg>""");
    }

    /// <summary>
    /// A new library is made for each call, so that it sees the files as they are now.
    /// </summary>
    List<string> Bake() => Bakery.Bake(Baked, ArtJobs.Of(new ArtLibrary(scratch.FullName)));
}
