namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>
/// Where the coach's hand reaches in from: below the control, above, right, left or from a corner, the first that stays on the
/// screen and hides none of the figures around the control or the coach's words, smaller where it is crowded, else the one that
/// hides the fewest. The hand never covers the control itself.
/// </summary>
internal static class HandPlace
{
    /// <summary>Each side, in the order they are tried: the hand's turn (it points up) and the spot on the control's edge it points at.</summary>
    private static readonly Side[] Sides =
    [
        new(0, new(0.5f, 1)), new(180, new(0.5f, 0)), new(-90, new(1, 0.5f)), new(90, new(0, 0.5f)),
        new(-45, new(1, 1)), new(45, new(0, 1)), new(-135, new(1, 0)), new(135, new(0, 0)),
    ];

    /// <summary>In a crowded spot a smaller hand fits where a full one would hide something.</summary>
    private static readonly float[] Sizes = [1, 0.75f, 0.5f, 0.4f];

    /// <summary>The way in, and the share of its full size that the hand is drawn at.</summary>
    public static (Side Side, float Size) Choose(Rect focus, Vector2 hand, Vector2 screen, IReadOnlyList<Rect> figures, Rect? words)
    {
        var screenRect = new Rect(Vector2.Zero, screen);
        var (best, fewest) = ((Sides[0], Sizes[0]), int.MaxValue);
        foreach (var size in Sizes)
        {
            foreach (var side in Sides)
            {
                var area = side.Area(focus, hand * size);
                if (area.Intersect(screenRect).Size != area.Size)
                    continue;
                var hidden = words is { } bubble && Overlaps(area, bubble) ? figures.Count + 1 : 0;
                foreach (var figure in figures)
                    hidden += Overlaps(area, figure) ? 1 : 0;
                if (hidden == 0)
                    return (side, size);

                // A full hand that hides something still beats a small one that hides as much.
                if (hidden < fewest)
                    (best, fewest) = ((side, size), hidden);
            }
        }

        return best;
    }

    private static bool Overlaps(Rect a, Rect b) => a.Intersect(b).Size is { X: > 0, Y: > 0 };

    /// <summary>One way in: the hand's turn in degrees, and the spot it points at as a share of the control's width and height.</summary>
    public readonly record struct Side(float Turn, Vector2 Spot)
    {
        private Vector2 Along => new(-MathF.Sin(float.DegreesToRadians(Turn)), MathF.Cos(float.DegreesToRadians(Turn)));

        /// <summary>Where the wrist goes. From a corner it stands off, so that the width of the hand clears the control too.</summary>
        public Vector2 Wrist(Rect focus, Vector2 hand)
        {
            var isCorner = Spot.X != 0.5f && Spot.Y != 0.5f;
            return focus.Corner + focus.Size * Spot + (isCorner ? Along * hand.X / 2 : Vector2.Zero);
        }

        /// <summary>What the hand covers, its sway included: <paramref name="hand"/> is its width and its reach.</summary>
        public Rect Area(Rect focus, Vector2 hand)
        {
            var (along, across, wrist) = (Along, new Vector2(Along.Y, -Along.X), Wrist(focus, hand));
            Vector2[] corners = [wrist + across * hand.X / 2, wrist - across * hand.X / 2];
            corners = [.. corners, corners[0] + along * hand.Y, corners[1] + along * hand.Y];
            var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            return new Rect(low, high - low);
        }
    }
}
