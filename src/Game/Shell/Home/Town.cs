/*
 * Draws the valley as a backdrop with things drifting across it, and moves the camera for the home
 * screen. The looping tweens start in the constructor and need no further calls. ZoomOnto and
 * ZoomOut return their tween, so that a caller can wait for the glide to end.
 */
namespace Hatchvale.Game.Shell.Home;

/// <summary>The valley behind the home screen, with its weather and wildlife, seen through a camera that can close in on a building.</summary>
public sealed class Town : Camera
{
    public const string Painting = "backdrops/town";
    public const float ZoomSeconds = 0.5f;

    /// <summary>
    /// Shows about 0.58 of the usual view, so a building looks some 1.7 times larger.
    /// </summary>
    private const float ZoomedSize = DefaultSize * 3.5f / 6;
    /// <summary>
    /// Distance from the middle at which a drifter jumps back to the left; it must lie out of view,
    /// or the jump shows.
    /// </summary>
    private const float SkyReach = 1500;

    private static readonly Vector2 Middle = Stage.DesignSize / 2;

    public Town()
    {
        Focus = Middle;
        Add(
        [
            new Backdrop(Painting).Sized(0).At(Middle),
            Drifting("props/cloud-1", height: 70, seconds: 150, head: 0.35f),
            Drifting("props/cloud-2", height: 160, seconds: 110, head: 0.62f),
            Drifting("props/cloud-3", height: 20, seconds: 190, head: 0.85f),
            Bobbing(Drifting("props/balloon", height: 180, seconds: 90, head: 0.55f, size: 130), reach: 14, seconds: 3),
            Bobbing(Drifting("props/bird", height: 240, seconds: 26, head: 0.1f, size: 44), reach: 20, seconds: 0.9f),
            Bobbing(Drifting("props/butterfly", height: 880, seconds: 60, head: 0.2f, size: 40), reach: 36, seconds: 0.7f),
        ]);
    }

    public Tween ZoomOnto(Building building) => GlideTo(building.Position + FromUnits(0, 1), ZoomedSize, ZoomSeconds);

    public Tween ZoomOut() => GlideTo(Middle, DefaultSize, ZoomSeconds);

    /// <summary>Crosses the valley from left to right for ever, starting <paramref name="head"/> of the way along.</summary>
    private static Node Drifting(string art, float height, float seconds, float head, float? size = null)
    {
        var drifter = new Node { new Image(art) { Height = size } }.At(0, height);
        drifter.Animate(0, 1, seconds, Drift, Ease.Linear).Loop();
        return drifter;

        // With head 0.35, t = 0 gives 1500 * (0.7 - 1), or 450 left of the middle; at t = 0.65 the
        // remainder wraps to 0 and the drifter restarts 1500 to the left.
        void Drift(float t) => drifter.Position = new Vector2(Middle.X + SkyReach * (2 * ((t + head) % 1) - 1), height);
    }

    private static Node Bobbing(Node drifter, float reach, float seconds)
    {
        // Moves the picture inside the drifter, because Drift rewrites the drifter's own position,
        // height included.
        drifter.Children[0].MoveTo(new Vector2(0, reach), seconds, Ease.InOutSine).Loop(swing: true);
        return drifter;
    }
}
