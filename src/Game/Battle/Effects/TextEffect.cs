namespace Hatchvale.Game.Battle.Effects;

/// <summary>A number or a word that pops out of a monster, drifts off and fades.</summary>
public sealed class TextEffect : BaseEffect
{
    private const float Seconds = 1;
    private const float TumbleSeconds = 0.55f;
    private const float Rise = 50;
    private const float TumbleSideways = 170;
    private const float TumbleDown = 290;

    private static readonly TextStyle Word = TextStyles.Title with { Size = 64 };
    private static readonly TextStyle Number = TextStyles.Title with { Size = 104 };
    private static readonly TextStyle GreatNumber = TextStyles.Title with { Size = 128 };

    private readonly Label valueTxt = new(Number);
    private readonly Label critTxt = new(Word);

    public TextEffect() => Add(new Column(gap: -Space.Large) { critTxt, valueTxt });

    public TextEffect Rising() => Drift(new Vector2(0, -Rise), Seconds, Ease.OutCubic);

    /// <summary>Falls away to one side, to make room for the next.</summary>
    public TextEffect Tumbling(float side) => Drift(new Vector2(side * TumbleSideways, TumbleDown), TumbleSeconds, Ease.Linear);

    public void ShowWord(string text, Gradient color) => Show(text, Word with { Fill = color }, null);

    /// <summary>A number; with a word such as "Critical!" over it, a great one.</summary>
    public void ShowNumber(string text, Gradient color, string? word = null) =>
        Show(text, (word is null ? Number : GreatNumber) with { Fill = color }, word);

    private void Show(string text, TextStyle style, string? word)
    {
        (valueTxt.Text, valueTxt.Style) = (text, style);
        critTxt.Saying(word ?? "").Colored(Palette.Gold).Active = word is not null;
        (Scale, Rotation) = (new Vector2(0.3f), Rng.Effects.Range(-7f, 7f));
        this.ScaleTo(1, Seconds / 6, Ease.OutBack);
    }

    private TextEffect Drift(Vector2 distance, float seconds, Ease ease)
    {
        this.MoveTo(Position + distance, seconds, ease);
        this.FadeTo(0, seconds / 4).Delay(seconds * 3 / 4).Then(Hide);
        return this;
    }
}
