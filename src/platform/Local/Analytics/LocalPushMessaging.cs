namespace Underneath.Local;

/// <summary>Hands a token to whoever listens for one. No message comes unless <see cref="Deliver"/> brings it.</summary>
public sealed class LocalPushMessaging(Run run) : IPushMessaging
{
    private readonly List<Action<string>> listeners = [];

    public event Action<string>? Registered
    {
        add
        {
            if (value is null)
                return;
            listeners.Add(value);
            run.Post(() => listeners.Find(value.Equals)?.Invoke(Token));
        }
        remove => listeners.RemoveAll(listener => listener == value);
    }

    public event Action<PushMessage>? Received;

    public string Token { get; } = Guid.NewGuid().ToString("N");

    public void Deliver(PushMessage message) => run.Post(() => Received?.Invoke(message));
}
