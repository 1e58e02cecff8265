using Hatchvale.Engine.Input;

namespace Hatchvale.Harness;

// What a player can do. Everything goes through real hit testing, so a hidden, covered or disabled control fails the test.
public sealed partial class TestGame
{
    private const int DragFrames = 10;

    /// <summary>The middle of a node first, then points towards its edges, in case something small covers the middle.</summary>
    private static readonly Vector2[] AimPoints = [new(0.5f, 0.5f), new(0.2f, 0.2f), new(0.8f, 0.8f), new(0.5f, 0.9f), new(0.05f, 0.5f)];

    /// <summary>Taps a control as soon as it can be reached, scrolling to it as a player would.</summary>
    public TestGame Tap(string name) => TapAt(Reach(() => Matches(name), $"a way to tap \"{name}\""));

    /// <summary>Taps the control that shows a text.</summary>
    public TestGame TapText(string text) => TapAt(Reach(() => All<Label>().Where(label => Markup.Strip(label.Text) == text), $"a way to tap the text \"{text}\""));

    public TestGame Tap(Node node) => TapAt(Reach(() => [node], $"a way to tap {node}"));

    /// <summary>Taps one link of a text. Where a link lies is found by tapping across the text with its action held back.</summary>
    public TestGame TapLink(string name, string link)
    {
        const float Step = 12;
        var label = Find<Label>(name);
        var (action, tapped) = (label.LinkTapped, (string?)null);
        label.LinkTapped = each => tapped = each;
        var bounds = label.ScreenBounds;
        Vector2? place = null;
        for (var y = bounds.Corner.Y + Step / 2; y < bounds.End.Y && place is null; y += Step)
        {
            for (var x = bounds.Corner.X + Step / 2; x < bounds.End.X && place is null; x += Step)
            {
                TapAt(new Vector2(x, y));
                place = tapped == link ? new Vector2(x, y) : null;
            }
        }

        label.LinkTapped = action;
        return TapAt(place ?? throw new GameFaultException($"The text \"{name}\" has no link {link} to tap."));
    }

    /// <summary>Two quick taps on one spot, the second landing on whatever is there by then.</summary>
    public TestGame DoubleTap(string name)
    {
        var point = Reach(() => Matches(name), $"a way to tap \"{name}\"");
        return TapAt(point).TapAt(point);
    }

    /// <summary>Whether a tap presses and releases within one frame, as a touchpad's tap and a quick click do, instead of across two.</summary>
    public bool TapsAtOnce { get; set; }

    public TestGame TapAt(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        if (!TapsAtOnce)
            Step();
        Pointer.Release();
        Step();

        // The engine lets a frame see a press before the tap that came with it lands.
        if (TapsAtOnce)
            Step();
        return this;
    }

    /// <summary>Whether a tap would reach the control right now.</summary>
    public bool CanTap(string name) => Aim(Matches(name)) is not null;

    /// <summary>Where a tap would reach the control right now, if anywhere.</summary>
    public Vector2? PointOn(Node control) => Aim([control]);

    /// <summary>Replaces a field's text.</summary>
    public TestGame Type(string field, string text)
    {
        Tap(field).Press(Key.SelectAll).Press(Key.Delete);
        Keyboard.Type(text);
        Step();
        return this;
    }

    public TestGame Press(Key key)
    {
        Keyboard.Press(key);
        Step();
        return this;
    }

    public TestGame Drag(string name, Vector2 distance)
    {
        var start = Find<Node>(name).ScreenBounds.Center;
        Pointer.Move(start);
        Pointer.Press();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Pointer.Move(start + distance * frame / DragFrames);
            Step();
        }

        Pointer.Release();
        Step();
        return this;
    }

    public TestGame Scroll(string name, float notches)
    {
        Pointer.Move(Find<Node>(name).ScreenBounds.Center);
        Pointer.Scroll(notches);
        Step();
        return this;
    }

    private static Vector2? Aim(IEnumerable<Node> candidates) => candidates.Reverse()
        .SelectMany(node => AimPoints.Select(share => (Node: node, Point: node.ScreenBounds.Corner + node.ScreenBounds.Size * share)))
        .Where(aim => Reaches(aim.Point, aim.Node))
        .Select(aim => (Vector2?)aim.Point)
        .FirstOrDefault();

    private static bool Reaches(Vector2 point, Node node) =>
        new Rect(Vector2.Zero, Stage.Size).Contains(point)
        && Pointer.TargetAt(point) is { } target and not Button { Enabled: false }
        && (node.IsWithin(target) || !node.WantsTaps && target.IsWithin(node));

    private static void ScrollIntoView(Node? node)
    {
        for (var parent = node?.Parent; node is not null && parent is not null; parent = parent.Parent)
        {
            if (parent is ScrollView { AcceptsInput: true } view && !view.ScreenBounds.Contains(node.ScreenBounds.Center))
                view.CenterOn(node);
        }
    }

    // The control has to hold still for a frame, or a press on something that is sliding in would be released beside it.
    private Vector2 Reach(Func<IEnumerable<Node>> candidates, string what)
    {
        Vector2? earlier = null, point = null;
        WaitUntil(IsSteady, what);
        return point.GetValueOrDefault();

        bool IsSteady()
        {
            (earlier, point) = (point, Aim(candidates()));
            if (point is null)
                ScrollIntoView(candidates().LastOrDefault());
            return point is { } now && earlier is { } before && Vector2.Distance(now, before) < 4;
        }
    }
}
