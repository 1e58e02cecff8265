namespace Hatchvale.Game.Battle.Effects;

/// <summary>A number or a word that pops out of a monster, floats up and fades.</summary>
public sealed class TextEffect : BaseEffect
{
    private const float Seconds = 1;
    private const float Rise = 130;

    private static readonly TextStyle Word = TextStyles.Title with { Size = 60 };
    private static readonly TextStyle Number = TextStyles.Banner with { Size = 92 };
    private static readonly TextStyle GreatNumber = TextStyles.Banner with { Size = 128 };

    private readonly Label valueTxt = new(Number);
    private readonly Label critTxt = new(Word);

    public TextEffect() => Add(new Column(gap: -Space.Large) { critTxt, valueTxt });

    public void ShowWord(string text, Gradient color) => Show(text, Word with { Fill = color }, null);

    /// <summary>A number; with a word such as "Critical!" over it, a great one.</summary>
    public void ShowNumber(string text, Gradient color, string? word = null) =>
        Show(text, (word is null ? Number : GreatNumber) with { Fill = color }, word);

    private void Show(string text, TextStyle style, string? word)
    {
        (valueTxt.Text, valueTxt.Style) = (text, style);
        critTxt.Saying(word ?? "").Colored(Palette.Gold).Active = word is not null;
        (Scale, Rotation) = (new Vector2(0.3f), Rng.Effects.Range(-7f, 7f));
        this.ScaleTo(1, Seconds / 5, Ease.OutBack);
        this.MoveTo(Position - new Vector2(0, Rise), Seconds, Ease.OutCubic);
        this.FadeTo(0, Seconds / 4).Delay(Seconds * 3 / 4).Then(Hide);
    }
}
