/*
 * Makes one job for each first segment of the drawings' names, and paints a job's drawings in
 * parallel. Every drawing is baked whole; a figure with parts is also baked part by part, each
 * about its own pivot, and described in a "cutout" record. The parallel bodies share the library
 * and only read from it.
 */
using System.Xml.Linq;
using SkiaSharp;
using Thornwick.Baker.Pipeline;

namespace Thornwick.Baker.Art;

/// <summary>Bakes each top-level folder of assets/art into atlases of its own.</summary>
public static class ArtJobs
{
    /// <summary>These are only stamped into backdrops; the game never draws them by themselves.</summary>
    const string PropsFolder = "props";

    public static IEnumerable<Job> Of(ArtLibrary library) =>
        from drawing in library.Drawings
        group drawing by drawing.Name.Split('/')[0] into folder
        where folder.Key != PropsFolder
        select new Job(
            $"art-{folder.Key}",
            library.SourcesOf(folder),
            output => Parallel.ForEach(folder, drawing => Bake(library, drawing, output)));

    static void Bake(ArtLibrary library, Drawing drawing, JobOutput output)
    {
        // No attribute means no borders; a list of any length but four is an error.
        var slices = drawing.Element.List("data-slice") switch
        {
            null => Vector4.Zero,
            [_, _, _, _] borders => new Vector4(borders),
            _ => throw new SourceException(drawing.Element, "data-slice needs four numbers"),
        };
        if (!output.Add(Raster.Paint(drawing.Name, drawing.Frame, drawing.Reach, canvas => new Painter(library, canvas).Paint(drawing), slices: slices)))
            throw new SourceException(drawing.Element, $"'{drawing.Name}' paints nothing");

        if (drawing.Parts.Any())
        {
            // The array is filled before the record is added, so a bad part stops the record. Each
            // part contributes four values in a row, in document order.
            object[] parts = [.. drawing.Parts.SelectMany(part => BakePart(library, drawing, part, output))];
            output.AddRecord(["cutout", drawing.Name, drawing.Element.Text("data-plan") ?? "", .. parts]);
        }
    }

    /// <returns>The part's fields in its figure's line of the catalog.</returns>
    static object[] BakePart(ArtLibrary library, Drawing figure, XElement part, JobOutput output)
    {
        if (part.Text("id") is not { } name || part.List("data-pivot") is not [var x, var y])
            throw new SourceException(part, "a part needs an id, and two numbers in data-pivot");
        // The count includes the part itself, so only a second match is a duplicate.
        if (figure.Parts.Count(other => other.Text("id") == name) > 1)
            throw new SourceException(part, $"there is another part named '{name}'");

        string? parent = part.Text("data-parent");
        // A part cannot be its own parent.
        if (parent != null && !figure.Parts.Any(other => other != part && other.Text("id") == parent))
            throw new SourceException(part, $"no other part is named '{parent}'");

        // Moves the pivot to the origin, and frame and reach with it: with a pivot at x = 10, a
        // frame starting at -50 now starts at -60.
        var toPivot = SKMatrix.CreateTranslation(-x, -y);
        output.Add(Raster.Paint($"{figure.Name}/{name}", toPivot.MapRect(figure.Frame), toPivot.MapRect(figure.Reach), canvas =>
        {
            canvas.Concat(toPivot);
            new Painter(library, canvas).Paint(figure, part);
        }));
        // The canvas has y pointing down and the record has it pointing up, so a pivot at y = -30
        // is written as 30.
        return [name, parent ?? "", x, -y];
    }
}
