/*
 * Picks a command by matching the whole argument list, so a wrong count of arguments falls through
 * to the usage text. The exit code is 0 on success, 1 for a broken source and 2 for bad usage.
 */
using Thornwick.Baker;
using Thornwick.Baker.Art;
using Thornwick.Baker.Fields;
using Thornwick.Baker.Pipeline;
using Thornwick.Baker.WorldMap;

try
{
    switch (args)
    {
        case ["bake", var assets, var baked]:
            // Stays silent when nothing was baked. Eight names print as the first six "and 2
            // more".
            if (Bakery.Bake(baked, AllJobs.Of(assets)) is [_, ..] done)
                Console.WriteLine($"Baked {string.Join(", ", done.Take(6))}{(done.Count > 6 ? $" and {done.Count - 6} more" : "")}");
            return 0;

        case ["sheet", var assets, var png, var zoom, .. var prefixes]:
            ContactSheet.Write(new ArtLibrary(assets), png, Numbers.Parse(zoom), prefixes);
            return 0;

        case ["fields", var assets, var png, .. var levels]:
            FieldSheet.Write(assets, png, [.. levels.Select(int.Parse)]);
            return 0;

        case ["map", var assets, var png]:
            new MapPainter(new ArtLibrary(assets), assets).WriteProof(png);
            return 0;

        default:
            Console.Error.WriteLine("usage: baker bake ASSETS OUT-FOLDER");
            Console.Error.WriteLine("       baker sheet ASSETS OUT.png ZOOM NAME-PREFIX...");
            Console.Error.WriteLine("       baker fields ASSETS OUT.png [LEVEL...]");
            Console.Error.WriteLine("       baker map ASSETS OUT.png");
            return 2;
    }
}
catch (Exception e) when (e.GetBaseException() is SourceException broken)
{
    Console.Error.WriteLine(broken.Message);
    return 1;
}
