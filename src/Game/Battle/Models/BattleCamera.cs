namespace Hatchvale.Game.Battle.Models;

/// <summary>The view onto the battlefield, with its shakes and its close-up.</summary>
public sealed class BattleCamera : Camera
{
    public const float StrongShake = 0.5f * PixelsPerUnit;
    private const float LightShake = 0.2f * PixelsPerUnit;
    private const float StrongShakeSeconds = 0.2f;
    private const float LightShakeSeconds = 0.3f;
    private const float GlideSeconds = 0.25f;

    // Any closer or further aside, and a wide window would see past the painting.
    private const float CloseSize = 4.5f;
    private const float CloseShift = 0.4f;

    /// <summary>Looking a little above the origin puts the monsters on the clearing of every backdrop.</summary>
    public static readonly Vector2 Home = FromUnits(0, 1);

    private Tween? shake;

    public BattleCamera() => Focus = Home;

    /// <summary>Replaces whatever shake is running.</summary>
    public void ShakeHard() => shake = this.Shake(StrongShakeSeconds, StrongShake);

    /// <summary>Gives way to a shake that is running.</summary>
    public void ShakeLightly()
    {
        if (shake is not { IsDone: false })
            shake = this.Shake(LightShakeSeconds, LightShake);
    }

    public void FocusOn(ModelController model) => GlideTo(Home with { X = model.Home.X * CloseShift }, CloseSize, GlideSeconds);

    public void Unfocus() => GlideTo(Home, DefaultSize, 2 * GlideSeconds);
}
