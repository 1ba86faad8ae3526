using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace HouseFixers.Engine;

/// <summary>
/// What a picture of ours must be: an svg root with a size in pixels, drawn with shapes only.
/// Text needs fonts and images or outside references need other files; the art never uses them,
/// so meeting one means a file went wrong, and it should fail loudly rather than draw half.
/// </summary>
internal static class SvgArtRules
{
    private const string SvgNamespace = "http://www.w3.org/2000/svg";

    private static readonly string[] ForbiddenElements = ["image", "text", "foreignObject", "script"];

    // As XDocument reads, so that a file the full check accepts is never refused here first.
    private static readonly XmlReaderSettings RootOnly = new() { DtdProcessing = DtdProcessing.Parse, MaxCharactersFromEntities = 10_000_000 };

    /// <summary>
    /// Reads no further than the root element, which must be an svg element, and returns the
    /// size it declares in SVG pixels. That is all a scene needs to be built; the rest of the file
    /// is for <see cref="CheckContent"/> when the picture is first drawn.
    /// </summary>
    public static Vector2 ReadSize(string svgText, string origin)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(svgText), RootOnly);
            if (reader.MoveToContent() != XmlNodeType.Element) throw NotWellFormed(origin, "it has no root element");
            if (reader.LocalName != "svg" || reader.NamespaceURI != SvgNamespace)
                throw Error(origin, $"the root is <{reader.LocalName}>, not an svg element in the SVG namespace");
            Vector2 size = DeclaredSize(reader.GetAttribute("width"), reader.GetAttribute("height"), reader.GetAttribute("viewBox"), origin);
            if (size.X <= 0f || size.Y <= 0f) throw Error(origin, $"its size is {size.X}×{size.Y}");
            return size;
        }
        catch (XmlException e)
        {
            throw NotWellFormed(origin, e.Message, e);
        }
    }

    /// <summary>Parses the whole document and checks every element in it.</summary>
    public static void CheckContent(string svgText, string origin)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(svgText);
        }
        catch (XmlException e)
        {
            throw NotWellFormed(origin, e.Message, e);
        }
        foreach (XElement element in document.Root!.DescendantsAndSelf())
        {
            if (Array.IndexOf(ForbiddenElements, element.Name.LocalName) >= 0) throw Error(origin, $"it uses <{element.Name.LocalName}>, which our pictures must not");
            if (element.Name.LocalName == "style" && HasExternalReference(element.Value)) throw Error(origin, "its style refers to another file");
            foreach (XAttribute attribute in element.Attributes()) CheckAttribute(attribute, origin);
        }
    }

    private static void CheckAttribute(XAttribute attribute, string origin)
    {
        if (attribute.IsNamespaceDeclaration) return;
        bool external = attribute.Name.LocalName == "href" ? !attribute.Value.StartsWith('#') : HasExternalReference(attribute.Value);
        if (external) throw Error(origin, $"{attribute.Name.LocalName}=\"{attribute.Value}\" refers to another file");
    }

    /// <summary>True when a url(...) in the text points anywhere but inside this document.</summary>
    private static bool HasExternalReference(string text)
    {
        if (text.Contains("@import", StringComparison.OrdinalIgnoreCase)) return true;
        for (int at = text.IndexOf("url(", StringComparison.OrdinalIgnoreCase); at >= 0; at = text.IndexOf("url(", at + 4, StringComparison.OrdinalIgnoreCase))
        {
            ReadOnlySpan<char> target = text.AsSpan(at + 4).TrimStart().TrimStart("'\"");
            if (!target.StartsWith("#")) return true;
        }
        return false;
    }

    private static Vector2 DeclaredSize(string? width, string? height, string? viewBox, string origin)
    {
        if (width != null && height != null) return new Vector2(ParseLength(width, origin), ParseLength(height, origin));
        if (width != null || height != null) throw Error(origin, "it gives only one of width and height");
        if (viewBox == null) throw Error(origin, "it has neither width and height nor a viewBox");
        string[] parts = viewBox.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4) throw Error(origin, $"viewBox=\"{viewBox}\" is not four numbers");
        return new Vector2(ParseNumber(parts[2], origin), ParseNumber(parts[3], origin));
    }

    private static float ParseLength(string length, string origin)
    {
        string number = length.Trim();
        if (number.EndsWith("px", StringComparison.Ordinal)) number = number[..^2];
        return ParseNumber(number, origin);
    }

    private static float ParseNumber(string text, string origin) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error(origin, $"'{text}' is not a size in pixels");

    private static AssetException NotWellFormed(string origin, string problem, Exception? inner = null) => new($"{origin}: not well-formed SVG ({problem})", inner);

    private static AssetException Error(string origin, string problem) => new($"{origin}: {problem}");
}
