namespace Hatchvale.Game.Platform.Store;

/// <summary>The platform's store. It answers on the main thread, and never within the call that asked.</summary>
public interface IStore
{
    /// <summary>Whether this platform can hand back what was bought earlier.</summary>
    bool CanRestore { get; }

    void Initialize(string environment, IReadOnlyDictionary<string, ProductKind> products, IStoreListener listener);

    /// <summary>The price as the store writes it; null for a product that it does not sell.</summary>
    string? PriceOf(string productId);

    /// <summary>The title and picture are for a store that keeps no listing of its own.</summary>
    void Purchase(string productId, string title, Picture picture);

    /// <summary>Reports each lasting purchase to the listener again, and then whether the store could be asked.</summary>
    void Restore(Action<bool> done);
}
