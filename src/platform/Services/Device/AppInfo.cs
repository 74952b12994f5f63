namespace Underneath.Services;

/// <summary>The installed app, and the kind of system it runs on.</summary>
public sealed record AppInfo(string PackageName, string Version, bool IsAndroid);
