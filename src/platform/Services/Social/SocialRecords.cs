namespace Underneath.Services;

public sealed record SharedLink(string Address, string Title, string Description, string PictureAddress);

public sealed record FormFile(string Field, string FileName, byte[] Content);

/// <summary>How a share or a post ended.</summary>
public sealed record SocialReply(string Raw = "", string Error = "", bool Cancelled = false);
