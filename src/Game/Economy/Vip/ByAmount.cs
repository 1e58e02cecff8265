namespace Hatchvale.Game.Economy.Vip;

/// <summary>A run of saved fields seen as a table by amount. An amount that has no field reads as the default, and takes no change.</summary>
internal sealed class ByAmount<T>(IReadOnlyList<int> amounts, Func<T[]> values, Action<T[]> store) where T : struct
{
    public T this[int amount] => amounts.Zip(values()).FirstOrDefault(entry => entry.First == amount).Second;

    public bool Any(Func<int, T, bool> matches) => amounts.Zip(values(), matches).Contains(true);

    public void Change(int amount, Func<T, T> change) => store([.. amounts.Zip(values(), (each, value) => each == amount ? change(value) : value)]);

    public void ChangeAll(Func<T, T> change) => store([.. values().Select(change)]);
}
