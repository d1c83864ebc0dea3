/*
 * Loads every SVG file once, in the constructor, and afterwards only answers lookups. A file whose
 * name starts with an underscore gives its ids to all files as motifs; a file with top-level
 * symbols gives one drawing for each symbol; any other file is one drawing. Each document carries
 * its path as an annotation, which error messages, SourcesOf and the contact sheet read back.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>Every drawing under assets/art, by name, and the motifs that they share.</summary>
public sealed class ArtLibrary
{
    /// <summary>
    /// Ordinal order keeps the sequence of drawings the same on every machine and culture.
    /// </summary>
    readonly SortedDictionary<string, Drawing> drawings = new(StringComparer.Ordinal);
    readonly Dictionary<XDocument, Dictionary<string, XElement>> idsByFile = [];
    readonly Dictionary<string, XElement> sharedMotifs = [];

    public ArtLibrary(string assetsFolder)
    {
        string root = Path.Combine(assetsFolder, "art");
        // Sorting fixes which of two clashing files is read first, and so which one the error
        // points at.
        foreach (string file in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            Read(file, Path.GetRelativePath(root, Path.GetDirectoryName(file)!).Replace('\\', '/'));
    }

    public IEnumerable<Drawing> Drawings => drawings.Values;

    public Drawing? Find(string name) => drawings.GetValueOrDefault(name);

    /// <summary>"#id" is looked up in the user's own file, then among the shared motifs; anything else names a picture.</summary>
    public XElement Resolve(XElement user, string reference) =>
        TryResolve(user, reference) ?? throw new SourceException(user, $"nothing is named '{reference}'");

    /// <summary>All that the look of these drawings depends on: their names, their files, and the files of whatever those use.</summary>
    public IEnumerable<string> SourcesOf(IEnumerable<Drawing> users)
    {
        // Serves as both the work list and the record of files already seen.
        var files = new List<XDocument>();
        foreach (var drawing in users)
        {
            // The name is part of the result, so renaming a picture counts as a change too.
            yield return drawing.Name;
            Include(drawing.Element);
        }

        // Include may append during the loop, so the count is read afresh each time round. The
        // search ends because no file is added twice, even when files refer to each other.
        for (int i = 0; i < files.Count; i++)
        {
            yield return File.ReadAllText(files[i].Annotation<string>()!);

            // A name can reach its user through a variable, so every word that names something counts as used.
            foreach (var attribute in files[i].Descendants().Attributes().Where(attribute => attribute.Name.LocalName is "href" or "style" or "fill"))
            {
                // "fill:url(#bark)" splits into "fill", "url" and "#bark"; words that name nothing
                // resolve to null and are dropped.
                foreach (string word in attribute.Value.Split([' ', ',', ':', ';', '(', ')']))
                    Include(TryResolve(attribute.Parent!, word));
            }
        }

        void Include(XElement? element)
        {
            if (element?.Document is { } file && !files.Contains(file))
                files.Add(file);
        }
    }

    /// <summary>
    /// An id in the user's own file hides a shared motif of the same name.
    /// </summary>
    XElement? TryResolve(XElement user, string reference) => reference.StartsWith('#')
        ? idsByFile[user.Document!].GetValueOrDefault(reference[1..]) ?? sharedMotifs.GetValueOrDefault(reference[1..])
        : Find(reference)?.Element;

    void Read(string file, string folder)
    {
        XDocument document;
        try
        {
            // Without line info, every SourceException made from an element would lose its line
            // number.
            document = XDocument.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new SourceException(file, e.LineNumber, e.Message);
        }

        // Must come before anything that can throw for an element, since SourceException takes the
        // file name from here.
        document.AddAnnotation(file);
        var root = document.Root!;
        var ids = idsByFile[document] = [];
        // The first element in document order keeps a repeated id.
        foreach (var element in root.Descendants().Where(element => element.Text("id") != null))
            ids.TryAdd(element.Text("id")!, element);

        string stem = Path.GetFileNameWithoutExtension(file);
        var symbols = root.Elements().Where(element => element.Name.LocalName == "symbol").ToList();
        if (stem.StartsWith('_'))
        {
            foreach (var (id, motif) in ids)
            {
                if (!sharedMotifs.TryAdd(id, motif))
                    throw new SourceException(motif, $"there is another shared motif named '{id}'");
            }
        }
        else if (symbols.Count == 0)
        {
            Add($"{folder}/{stem}", root);
        }
        else
        {
            // Symbols are named after their folder and id, not their file, so two sheets in one
            // folder must not share an id.
            foreach (var symbol in symbols)
                Add($"{folder}/{symbol.Text("id") ?? throw new SourceException(symbol, "a symbol needs an id")}", symbol);
        }
    }

    void Add(string name, XElement element)
    {
        // A symbol without a viewBox borrows that of its parent. One that is present but malformed
        // is not replaced and fails, as does a width or height of zero.
        if ((element.List("viewBox") ?? element.Parent?.List("viewBox")) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new SourceException(element, $"'{name}' needs a viewBox");
        if (!drawings.TryAdd(name, new Drawing(name, element, SKRect.Create(x, y, width, height))))
            throw new SourceException(element, $"there is another picture named '{name}'");
    }
}
