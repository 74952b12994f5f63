namespace Underneath.Services;

/// <summary>How a request ended. Without an answer the status is 0 and <paramref name="Error"/> says why.</summary>
public sealed record WebReply(int Status, string Body, string Error = "")
{
    public bool Succeeded => Error.Length == 0 && Status is > 0 and < 400;

    public static WebReply Failure(string error) => new(0, "", error);
}
