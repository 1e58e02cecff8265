namespace Hatchvale.Game.Core;

/// <summary>
/// The base of a manager that has one live instance. A manager registers when it joins the stage;
/// asking for one that is missing makes it in the current scene.
/// </summary>
public abstract class SingletonComponent<T> : Node where T : SingletonComponent<T>, new()
{
    private static T? instance;

    public static bool Exists => instance is { IsDestroyed: false };

    public static T Instance => Exists ? instance! : instance = new T { Name = typeof(T).Name }.AddTo(SceneManager.Current);

    // Registering here rather than on creation lets the managers of one scene find each other in any order.
    protected SingletonComponent() => instance = (T)this;
}
