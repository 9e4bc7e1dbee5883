using Ringside.Content.Modelling;

namespace Ringside.Content.Stages;

/// <summary>Signs, strings and lights that several rooms hang up.</summary>
internal static class Decor
{
    private const float LetterPitch = 0.78f;

    private static readonly Color[] Festive =
    [
        Color.Hex(0xFF5A5A),
        Color.Hex(0xFFD84A),
        Color.Hex(0x4FD8FF),
        Color.Hex(0xFFF6E6),
    ];

    // Strokes on a grid 2 wide and 4 high: each pair of digits is a point, and a blank lifts the pen.
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['D'] = "00041423211000",
        ['E'] = "20000424 0212",
        ['G'] = "2414030110202212",
        ['I'] = "0020 1014 0424",
        ['K'] = "0004 240220",
        ['N'] = "00042024",
        ['O'] = "10010314232110",
        ['R'] = "000414231202 1220",
        ['S'] = "00102112031424",
    };

    /// <summary>A word in neon tubes one unit high, centred on the origin.</summary>
    public static void Neon(Scenery room, string word, Color color)
    {
        foreach (var (index, letter) in word.Index())
        {
            var corner = new Vector3((index - (word.Length - 1) / 2f) * LetterPitch - 0.25f, -0.5f, 0f);
            foreach (var stroke in Letters[letter].Split(' '))
            {
                var points = stroke.Chunk(2).Select(xy => corner + new Vector3(xy[0] - '0', xy[1] - '0', 0f) / 4f);
                foreach (var (from, to) in points.Zip(points.Skip(1)))
                {
                    var front = -Vector3.UnitZ * 0.08f;
                    room.Glow.Paint(color).Capsule(from, to, 0.1f, sides: 6);
                    room.Glow.Paint(Color.Lerp(color, Color.White, 0.85f)).Capsule(from + front, to + front, 0.045f, 4);
                }
            }
        }
    }

    /// <summary>Pennants on a cord that droops between each pair of hooks.</summary>
    public static void Pennants(Scenery room, params ReadOnlySpan<Vector3> hooks) =>
        Garland(
            room,
            hooks,
            (at, color) => room.Surfaces.Paint(color).Fan(at, [new(-0.13f, 0f), new(0.13f, 0f), new(0f, -0.34f)])
        );

    /// <summary>Glowing bulbs on a cord that droops between each pair of hooks.</summary>
    public static void Bulbs(Scenery room, params ReadOnlySpan<Vector3> hooks) =>
        Garland(
            room,
            hooks,
            (at, color) =>
            {
                room.Glow.Paint(color).Sphere(at - Vector3.UnitY * 0.06f, 0.055f, sides: 6);
                Halo(room, at - new Vector3(0f, 0.06f, 0.06f), 0.2f, color.WithAlpha(0.6f));
            }
        );

    /// <summary>A soft round glow.</summary>
    public static void Halo(Scenery room, Vector3 center, float radius, Color color) =>
        room.Haze.Paint(at => at == center ? color : color.WithAlpha(0f)).Disc(center, radius, sides: 16);

    /// <summary>A shaft of light that widens and fades out.</summary>
    public static void Beam(Scenery room, Vector3 from, Vector3 to, float startWidth, float endWidth, Color color)
    {
        var across = Vector3.Cross(to - from, Vector3.UnitZ).NormalizedOrZero() / 2f;
        var length = Vector3.Distance(from, to);
        room.Haze.Paint(at => color.WithAlpha(color.A * Scalar.Saturate(1f - Vector3.Distance(at, from) / length)));
        room.Haze.Sheet(
            1,
            1,
            (x, y) => ((y == 0 ? from : to) + across * (2 * x - 1) * (y == 0 ? startWidth : endWidth), -Vector3.UnitZ)
        );
    }

    // A hook that two spans share holds one thing, not two in the same place.
    private static void Garland(Scenery room, ReadOnlySpan<Vector3> hooks, Action<Vector3, Color> hang)
    {
        List<Vector3> cord = [hooks[0]];
        hang(hooks[0], Festive[0]);
        for (var span = 1; span < hooks.Length; span++)
        {
            var (from, to) = (hooks[span - 1], hooks[span]);
            var count = (int)(Vector3.Distance(from, to) / 0.36f);
            for (var i = 1; i <= count; i++)
            {
                var along = (float)i / count;
                cord.Add(Vector3.Lerp(from, to, along) - Vector3.UnitY * 1.6f * along * (1f - along));
                hang(cord[^1], Festive[(cord.Count - 1) % Festive.Length]);
            }
        }
        room.Surfaces.Paint(Color.Hex(0x2C2A44)).Tube(cord, 0.012f, sides: 3);
    }
}
