/*
 * Checks how a SingletonComponent is found or made on demand: reading Instance creates one in the
 * current scene if none exists, while Exists only asks.
 */
namespace Hatchvale.Game.Tests.Core;

public sealed class SingletonComponentTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_missing_manager_is_made_once_in_the_scene_and_again_after_the_scene_is_gone()
    {
        SceneManager.Register("Next", () => new Node { Name = "Next" });
        Assert.False(Probe.Exists);

        var first = Probe.Instance;
        Assert.Equal((nameof(Probe), SceneManager.Current, first), (first.Name, first.Parent, Probe.Instance));

        SceneManager.Load("Next");
        // The old scene and its manager are gone only after a step.
        game.Step();
        Assert.False(Probe.Exists);

        var second = Probe.Instance;
        Assert.Equal((false, true, SceneManager.Current), (second == first, first.IsDestroyed, second.Parent));
    }

    [Fact]
    public void The_manager_placed_last_is_the_one_found()
    {
        var (earlier, later) = (new Probe().AddTo(SceneManager.Current), new Probe().AddTo(SceneManager.Current));
        game.Step();

        // The earlier one loses its place but is left alive, so placing a second manager does not
        // remove the first.
        Assert.Equal((later, false), (Probe.Instance, earlier.IsDestroyed));
    }

    private sealed class Probe : SingletonComponent<Probe>;
}
