namespace Hatchvale.Server.Accounts;

/// <summary>One turn at a time for each key, with a short line behind it. A key is forgotten once nobody holds or awaits it.</summary>
internal sealed class KeyedTurns<TKey>(int longestLine) where TKey : notnull
{
    private readonly Dictionary<TKey, Gate> gates = [];

    /// <summary>A turn, to be disposed of when done, or null when that key's line is full.</summary>
    public async Task<IDisposable?> Enter(TKey key)
    {
        Gate? gate;
        lock (gates)
        {
            if (!gates.TryGetValue(key, out gate))
                gates[key] = gate = new Gate();
            if (gate.Users > longestLine)
                return null;
            gate.Users++;
        }

        await gate.Turn.WaitAsync();
        return new Held(this, key, gate);
    }

    private void Leave(TKey key, Gate gate)
    {
        gate.Turn.Release();
        lock (gates)
        {
            if (--gate.Users > 0)
                return;
            gates.Remove(key);
            gate.Turn.Dispose();
        }
    }

    private sealed class Gate
    {
        public SemaphoreSlim Turn { get; } = new(1);

        /// <summary>The holder and those in line.</summary>
        public int Users { get; set; }
    }

    private sealed class Held(KeyedTurns<TKey> owner, TKey key, Gate gate) : IDisposable
    {
        private bool isLeft;

        public void Dispose()
        {
            if (isLeft)
                return;
            isLeft = true;
            owner.Leave(key, gate);
        }
    }
}
