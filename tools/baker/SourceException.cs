using System.Xml;
using System.Xml.Linq;

namespace Thornwick.Baker;

/// <summary>A broken asset source. The message has the form that build tools and editors link to the file.</summary>
public sealed class SourceException(string file, int line, string problem)
    : Exception($"{file}({line}): error BAKE: {problem}")
{
    public SourceException(XElement element, string problem)
        : this(element.Document?.Annotation<string>() ?? "?", ((IXmlLineInfo)element).LineNumber, problem)
    {
    }
}
