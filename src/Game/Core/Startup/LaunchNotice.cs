using Hatchvale.Engine.Input;

namespace Hatchvale.Game.Core.Startup;

/// <summary>Why the game cannot start, on the loading screen's painting: one button, or Escape, ends the run.</summary>
public sealed class LaunchNotice : Node
{
    public LaunchNotice(string title, string message)
    {
        var window = new Window(null, Stage.Device.Quit)
        {
            new Column(Space.Large)
            {
                Panels.Well().Padded(Space.Large).Holding(Labels.Body().Wrapping().Saying(Markup.Escape(message)).Named("reason")),
                Buttons.Main("ok", Stage.Device.Quit).Named("ok"),
            },
        }.Wide(1100);
        window.Title.Text = title;
        Add([new Backdrop(Loading.Painting), new Box(Palette.Dim), window]);
    }

    // The box of the system's own that this stands in for is closed by Escape too.
    protected override void OnCreate() => Keyboard.Escape.Subscribe(this, Stage.Device.Quit);
}
