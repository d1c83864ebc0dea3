using System.Reflection;
using SkiaSharp;

namespace Thornwick.Baker.Lettering;

/// <summary>Takes Inter Bold out of the package that it comes in. Its licence is assets/licenses/Inter.txt.</summary>
static class FontFile
{
    const string Name = "Inter-Bold.ttf";

    public static SKTypeface Load()
    {
        using var package = new BinaryReader(typeof(FontFile).Assembly.GetManifestResourceStream("font-package")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));

        // The archive is the length of an index, the index (a version, a count, the entries), and then the files.
        using var archive = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path.EndsWith(Name, StringComparison.Ordinal))
            {
                archive.BaseStream.Position = filesStart + offset;
                return SKTypeface.FromData(SKData.CreateCopy(archive.ReadBytes(size)));
            }
        }

        throw new FileNotFoundException($"The font package has no {Name}.");
    }
}
