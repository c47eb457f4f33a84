using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Forecourt.Content;

/// <summary>
/// Makes sprites of the embedded SVG files, each once. A file's width and height are its size in layout units,
/// and it may use the gradients of <c>paints.svg</c> by their ids. One of the class "soft" has no sharp edges.
/// </summary>
public static class SvgFiles
{
    private static readonly Lazy<XElement> Paints = new(() => Read("paints"));
    private static readonly ConcurrentDictionary<(string File, Tone? Tone), VectorSprite> Loaded = new();
    private static readonly ConcurrentDictionary<(VectorSprite Sprite, float Height), VectorSprite> Scaled = new();

    /// <param name="border">The left, bottom, right and top margins that keep their size when the sprite is stretched.</param>
    public static VectorSprite Load(string file, Vector4 border = default, Tone? tone = null) =>
        Loaded.GetOrAdd((file, tone), static (key, margins) => Make(key.File, margins, key.Tone), border);

    /// <summary>The same drawing, corners and all, made for another height: a pill keeps its round ends at any size.</summary>
    public static VectorSprite AtHeight(this VectorSprite sprite, float height) => Scaled.GetOrAdd((sprite, height), static key =>
    {
        var scale = key.Height / key.Sprite.Size.Y;
        return new VectorSprite($"{key.Sprite.Name}@{key.Height}", key.Sprite.Size * scale, key.Sprite.Svg)
        {
            Border = key.Sprite.Border * scale,
        };
    });

    private static VectorSprite Make(string file, Vector4 border, Tone? tone)
    {
        var drawing = Read(file);
        var source = drawing.ToString();
        var used = Paints.Value.Elements().Where(paint => source.Contains($"url(#{paint.Attribute("id")!.Value})"));
        drawing.AddFirst(new XElement(drawing.Name.Namespace + "defs", used));

        var svg = drawing.ToString();
        var size = new Vector2((float)drawing.Attribute("width")!, (float)drawing.Attribute("height")!);
        return new VectorSprite(tone is null ? file : $"{file}-{tone.Name}", size, tone?.Repaint(svg) ?? svg)
        {
            Border = border,
            IsSoft = (string?)drawing.Attribute("class") == "soft",
        };
    }

    private static XElement Read(string file)
    {
        using var stream = typeof(SvgFiles).Assembly.GetManifestResourceStream($"{file}.svg")
            ?? throw new FileNotFoundException($"There is no sprite called '{file}'.");
        return XElement.Load(stream);
    }
}
