using Thornwick.Baker;
using Thornwick.Baker.Art;

try
{
    switch (args)
    {
        case ["sheet", var assets, var png, var zoom, .. var prefixes]:
            ContactSheet.Write(new ArtLibrary(assets), png, Numbers.Parse(zoom), prefixes);
            return 0;

        default:
            Console.Error.WriteLine("usage: baker sheet ASSETS OUT.png ZOOM NAME-PREFIX...");
            return 2;
    }
}
catch (Exception e) when (e.GetBaseException() is SourceException broken)
{
    Console.Error.WriteLine(broken.Message);
    return 1;
}
