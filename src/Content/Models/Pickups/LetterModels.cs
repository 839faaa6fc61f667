using System.Collections.Concurrent;
using static Torvik.Content.PropColors;

namespace Torvik.Content;

/// <summary>The tiles of the daily word, and the rounded stroke lettering that they share with other pickups.</summary>
public static class LetterModels
{
    /// <summary>Each stroke is a row of points, x from 0 to 4 then y from 0 to 6.</summary>
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "002640 1232",
        ['B'] = "00063645443303 3342413000",
        ['C'] = "4536160501103041",
        ['D'] = "00062644422000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "1636 2620 1030",
        ['J'] = "26464130100102",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610243046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['2'] = "05163645440040",
    };

    static readonly ConcurrentDictionary<char, Mesh> Tiles = new();

    /// <summary>A tile from A to Z that reads from both sides. The track reads the letter from the end of the mesh's name.</summary>
    public static Mesh Tile(char letter) => Tiles.GetOrAdd(letter, _ => MeshBuilder.Make($"DailyLetter_Mesh_{letter}", m =>
    {
        m.Extrude(Outlines.RoundedRectangle(1, 1, 0.24f), 0.12f, Gold, bevel: 0.03f);
        m.Extrude(Outlines.RoundedRectangle(0.86f, 0.86f, 0.18f), 0.17f, Blue).Gradient(Blue.Darker(0.2f), Blue.Lighter(0.15f));
        m.Strokes(letter, 0.54f, White).At(0, 0, -0.09f).Around(2);
        m.All().Glow(0.5f);
    }));

    /// <summary>A character in relief, centred and facing -z.</summary>
    internal static Shape Strokes(this MeshBuilder m, char character, float height, Color color) => m.Group(glyph =>
    {
        const float Pen = 0.72f;
        foreach (string stroke in Glyphs[character].Split(' '))
        {
            var points = stroke.Chunk(2).Select(digits => new Vector3(digits[0] - '2', digits[1] - '3', 0)).ToArray();
            foreach (var (from, to) in points.Zip(points[1..])) glyph.Limb(from, to, Pen, Pen, color, sides: 6);
        }
    }).Scale(height / 6).Keep(Axis3.Z, to: 0.001f);
}
