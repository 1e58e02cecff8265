namespace Hatchvale.Game.Shell.Widgets;

/// <summary>A label that counts a time down once a second, then hides and calls back.</summary>
public sealed class CountdownText : Label
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    public CountdownText(TextStyle? style = null) : base(style ?? TextStyles.Tag) => Active = false;

    public void Init(TimeSpan remainTime, Action? callback = null)
    {
        Stop();
        Active = true;
        this.Run(CountDown(remainTime, callback), nameof(CountDown));
    }

    public void Stop()
    {
        this.Cancel(nameof(CountDown));
        Active = false;
    }

    private IEnumerator<Wait> CountDown(TimeSpan left, Action? callback)
    {
        // The form is chosen once, so the label does not change shape as it runs down.
        var format = left.TotalDays > 1 ? @"d\D\ hh\:mm\:ss" : left.TotalHours > 1 ? @"hh\:mm\:ss" : @"mm\:ss";
        for (; left > TimeSpan.Zero; left -= Second)
        {
            Text = left.ToString(format);
            yield return Wait.RealSeconds(1);
        }

        yield return Wait.RealSeconds(1);
        Active = false;
        callback?.Invoke();
    }
}
