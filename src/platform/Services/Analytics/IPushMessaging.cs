namespace Underneath.Services;

public sealed record PushMessage(string Sender, string Body);

public interface IPushMessaging
{
    /// <summary>The token is a secret: whoever has it can address this install.</summary>
    event Action<string>? Registered;

    event Action<PushMessage>? Received;
}
