namespace Hatchvale.Game.Shell.Popups;

/// <summary>The base of every popup class: it has at most one live instance, made on first use.</summary>
public abstract class SingletonPopup<T> : BasePopup where T : SingletonPopup<T>, new()
{
    private static T? instance;

    /// <summary>The popup of this class, made afresh when there is none or it has begun to close.</summary>
    public static T Instance
    {
        get
        {
            if (instance is { IsDestroyed: false, IsHiding: false })
                return instance;
            instance = new T { Name = typeof(T).Name, Active = false };
            PopupManagerNol.Instance.Adopt(instance);
            return instance;
        }
    }

    /// <summary>The popup if it is open. Unlike <see cref="Instance"/>, it makes nothing.</summary>
    public static T? Current => instance is { IsDestroyed: false, IsShowed: true } ? instance : null;
}
