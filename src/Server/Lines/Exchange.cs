namespace Hatchvale.Server.Lines;

/// <summary>Passes messages between signed-in players, one at a time, so that everybody sees them in the same order.</summary>
public abstract class Exchange<TRequest, TEvent>(Backlog<TEvent> backlog)
{
    private readonly Lock turn = new();

    protected Dictionary<string, Member<TEvent>> Members { get; } = [];

    /// <summary>An account has one line. A new one replaces the old, which may be a dead connection that has yet to time out.</summary>
    public Member<TEvent> Enter(string userId)
    {
        lock (turn)
        {
            if (Members.TryGetValue(userId, out var earlier))
                Leave(earlier);
            var member = Members[userId] = new Member<TEvent>(userId, backlog);
            OnEnter(member);
            return member;
        }
    }

    /// <summary>Returns how long the sender must wait before it is heard again.</summary>
    public TimeSpan Handle(Member<TEvent> member, TRequest request)
    {
        lock (turn)
        {
            if (!IsPresent(member))
                return TimeSpan.Zero;
            OnRequest(member, request);
            return PauseAfter(member, request);
        }
    }

    public void Leave(Member<TEvent> member)
    {
        lock (turn)
        {
            if (!IsPresent(member))
                return;
            Members.Remove(member.Id);
            OnLeave(member);
            member.Close();
        }
    }

    protected abstract void OnEnter(Member<TEvent> member);

    protected abstract void OnRequest(Member<TEvent> member, TRequest request);

    protected virtual void OnLeave(Member<TEvent> member)
    {
    }

    protected virtual TimeSpan PauseAfter(Member<TEvent> member, TRequest request) => TimeSpan.Zero;

    private bool IsPresent(Member<TEvent> member) => Members.GetValueOrDefault(member.Id) == member;
}
