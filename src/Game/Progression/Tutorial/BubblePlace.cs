namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>
/// Where the coach's words stand: in a band above the middle of the screen, or below it when the control is in the upper half, and
/// in that band at its left, middle or right, wherever they hide the fewest of the screen's other words and leave the control clear.
/// </summary>
internal static class BubblePlace
{
    private const float FromMiddle = 220;
    private const float FromEdge = 24;

    /// <summary>The bubble's offset from the middle of the screen; the middle of its band when every place covers the control.</summary>
    public static Vector2 Choose(Vector2 screen, Vector2 bubble, Rect? control, IReadOnlyList<Rect> words)
    {
        var atTop = control is not { } box || box.Center.Y > screen.Y / 2;
        var y = atTop ? -FromMiddle : FromMiddle;
        var side = MathF.Max(0, (screen.X - bubble.X) / 2 - FromEdge);
        var (best, fewest) = (new Vector2(0, y), int.MaxValue);
        foreach (var x in (ReadOnlySpan<float>)[0, -side, side])
        {
            var place = new Rect((screen - bubble) / 2 + new Vector2(x, y), bubble);
            if (control is { } covered && Overlaps(place, covered))
                continue;
            var hidden = 0;
            foreach (var word in words)
                hidden += Overlaps(place, word) ? 1 : 0;
            if (hidden < fewest)
                (best, fewest) = (new Vector2(x, y), hidden);
        }

        return best;
    }

    private static bool Overlaps(Rect a, Rect b) => a.Intersect(b).Size is { X: > 0, Y: > 0 };
}
