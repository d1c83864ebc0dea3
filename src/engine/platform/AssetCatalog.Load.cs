/*
 * Builds the catalog from catalog.txt, where a line is one record of tab-separated fields and the
 * first field names its kind. Load feeds the lines in file order to one Reader, whose collections
 * become the catalog's. The order matters, because pictures, glyphs, cutouts and kerning build on
 * lines read before them. A field that does not parse, a repeated name or an unknown kind throws,
 * so no partial catalog comes back.
 */
using System.Globalization;

namespace Thornwick.Engine;

public sealed partial class AssetCatalog
{
    /// <summary>Where the build puts the baked assets.</summary>
    public static string BesideProgram => Path.Combine(AppContext.BaseDirectory, "baked");

    /// <summary>Reads the list that the baker wrote. The pages and sounds themselves are left to whoever shows or plays them.</summary>
    public static AssetCatalog Load(string folder)
    {
        var reader = new Reader();
        foreach (string line in File.ReadLines(Path.Combine(folder, "catalog.txt")))
            reader.Read(new Fields(line));

        return new AssetCatalog
        {
            Folder = folder,
            Pages = reader.Pages,
            Pictures = reader.Pictures,
            Cutouts = reader.Cutouts,
            Sounds = reader.Sounds,
            Fonts = reader.Fonts,
        };
    }

    /// <summary>A picture lies on the page named before it, and a glyph belongs to the font named before it.</summary>
    sealed class Reader
    {
        public readonly List<TexturePage> Pages = [];
        public readonly Dictionary<string, Picture> Pictures = [];
        public readonly Dictionary<string, Cutout> Cutouts = [];
        public readonly Dictionary<string, SoundClip> Sounds = [];
        public readonly List<Font> Fonts = [];

        /// <summary>
        /// Entry i is the dictionary handed to Fonts[i], so both lists must grow together.
        /// </summary>
        readonly List<Dictionary<(char, char), float>> kerningByFont = [];
        Dictionary<char, Font.Glyph> glyphs = [];

        /// <summary>
        /// Fields is a struct passed by value: what a helper reads does not advance the caller's
        /// copy.
        /// </summary>
        public void Read(Fields line)
        {
            switch (line.Next())
            {
                case "page":
                    // The count before the add is the page's index, so the first page gets 0.
                    // Arguments are evaluated left to right, which makes their order the order of
                    // the fields.
                    Pages.Add(new TexturePage(Pages.Count, line.Text(), line.Whole(), line.Whole()));
                    break;

                case "picture":
                    var picture = ReadPicture(line, Pages[^1]);
                    Pictures.Add(picture.Path, picture);
                    break;

                case "cutout":
                    ReadCutout(line);
                    break;

                case "sound":
                    var clip = new SoundClip(line.Text(), line.Text(), line.Number());
                    Sounds.Add(clip.Name, clip);
                    break;

                case "font":
                    kerningByFont.Add([]);
                    // The new dictionary goes to the font and stays in the field, where the glyph
                    // lines that follow fill it.
                    Fonts.Add(new Font(line.Number(), line.Number(), glyphs = [], kerningByFont[^1]));
                    break;

                case "glyph":
                    // The letter is written as its character code, such as 65 for A.
                    var (letter, advance, name) = ((char)line.Whole(), line.Number(), line.Text());
                    // Both pictures leave Pictures here, so their lines must come first. Either is
                    // null when there is none.
                    glyphs.Add(letter, new Font.Glyph(advance, TakePicture(name), TakePicture(name + "-outline")));
                    break;

                case "kerning":
                    ReadKerning(line);
                    break;

                // A blank line ends up here too, with an empty kind.
                case var kind:
                    throw new InvalidDataException($"The catalog of baked assets has a line of the unknown kind '{kind}'.");
            }
        }

        static Picture ReadPicture(Fields line, TexturePage page)
        {
            var (path, frame, ink, pixels) = (line.Text(), line.Box(), line.Box(), line.Box());
            var size = new Vector2(page.Width, page.Height);
            var slices = new Vector4(line.Number(), line.Number(), line.Number(), line.Number());
            // Dividing by the page's size turns pixels into shares of the page: 512 on a page 2048
            // wide becomes 0.25.
            return new Picture(path, page, frame, ink, new Rect(pixels.Min / size, pixels.Max / size), slices);
        }

        void ReadCutout(Fields line)
        {
            var (path, plan) = (line.Text(), line.Text());
            var parts = new List<Cutout.Part>();
            while (!line.IsAtEnd)
            {
                var (name, parent) = (line.Text(), line.Text());
                // An empty parent field becomes null. A part may lack a picture, but the cutout's
                // own path must be among the pictures or the lookup below throws.
                parts.Add(new Cutout.Part(name, parent == "" ? null : parent, line.Point(), Pictures.GetValueOrDefault($"{path}/{name}")));
            }

            Cutouts.Add(path, new Cutout(plan, Pictures[path], parts));
        }

        void ReadKerning(Fields line)
        {
            char left = (char)line.Whole();
            while (!line.IsAtEnd)
            {
                var (right, ems) = ((char)line.Whole(), line.Whole() / 1000f);
                // Pairs come in thousandths of the font's size, so -50 at size 40 gives -2. Only
                // fonts already read receive them.
                for (int i = 0; i < Fonts.Count; i++)
                    kerningByFont[i].Add((left, right), ems * Fonts[i].Size);
            }
        }

        /// <summary>Glyphs are reached through their font, and would only clutter the list of pictures.</summary>
        Picture? TakePicture(string path) => Pictures.Remove(path, out var picture) ? picture : null;
    }

    /// <summary>The fields of a line, between tabs, read from left to right.</summary>
    ref struct Fields(string line)
    {
        ReadOnlySpan<char> rest = line;

        public readonly bool IsAtEnd => rest.IsEmpty;

        public ReadOnlySpan<char> Next()
        {
            // From "a", tab, "b" this returns "a" and then "b", after which the rest is empty.
            // Reading on yields empty fields, which Text accepts and the number parsers reject.
            int tab = rest.IndexOf('\t');
            var field = tab < 0 ? rest : rest[..tab];
            rest = tab < 0 ? [] : rest[(tab + 1)..];
            return field;
        }

        public string Text() => Next().ToString();

        public int Whole() => int.Parse(Next(), CultureInfo.InvariantCulture);

        public float Number() => float.Parse(Next(), CultureInfo.InvariantCulture);

        public Vector2 Point() => new(Number(), Number());

        public Rect Box() => new(Point(), Point());
    }
}
