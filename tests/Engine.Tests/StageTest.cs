using Hatchvale.Engine.Input;
using Hatchvale.Harness;

namespace Hatchvale.Engine.Tests;

/// <summary>A running stage with an empty scene.</summary>
public abstract class StageTest : Sandbox
{
    protected StageTest() => Stage.Resize(1920, 1080);

    protected T Show<T>(T node) where T : Node
    {
        SceneManager.Current.Add(node);
        Step();
        return node;
    }

    /// <summary>A press and release in one frame; the engine lets a frame see the press before the tap lands.</summary>
    protected void Click(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Release();
        Step();
        Step();
    }
}
