namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>
/// Where the coach's words stand: in a band above the middle of the screen, or below it when the control is in the upper half, or
/// failing that at that edge of the screen; and at the left, middle or right, wherever they leave the control clear and hide the
/// fewest of the screen's other words. The words around the control are what the step is about: hiding one of them weighs as much
/// as hiding all the others.
/// </summary>
internal static class BubblePlace
{
    private const float FromMiddle = 220;
    private const float FromEdge = 24;

    /// <summary>How far from the control the words lie that the step is about.</summary>
    public const float Around = 200;

    /// <summary>The bubble's offset from the middle of the screen; the middle of its band when every place covers the control.</summary>
    public static Vector2 Choose(Vector2 screen, Vector2 bubble, Rect? control, IReadOnlyList<Rect> words)
    {
        var atTop = control is not { } box || box.Center.Y > screen.Y / 2;
        var (y, edge) = (atTop ? -FromMiddle : FromMiddle, MathF.Max(FromMiddle, (screen.Y - bubble.Y) / 2 - FromEdge) * (atTop ? -1 : 1));
        var side = MathF.Max(0, (screen.X - bubble.X) / 2 - FromEdge);
        var (best, fewest) = (new Vector2(0, y), int.MaxValue);
        foreach (var (x, row) in (ReadOnlySpan<(float, float)>)[(0, y), (-side, y), (side, y), (0, edge), (-side, edge), (side, edge)])
        {
            var place = new Rect((screen - bubble) / 2 + new Vector2(x, row), bubble);
            if (control is { } covered && Overlaps(place, covered))
                continue;
            var hidden = 0;
            foreach (var word in words)
                hidden += !Overlaps(place, word) ? 0 : control is { } near && Overlaps(word, near.Deflate(-Around)) ? words.Count : 1;
            if (hidden < fewest)
                (best, fewest) = (new Vector2(x, row), hidden);
        }

        return best;
    }

    private static bool Overlaps(Rect a, Rect b) => a.Intersect(b).Size is { X: > 0, Y: > 0 };
}
