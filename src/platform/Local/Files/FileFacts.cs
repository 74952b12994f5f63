using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Underneath.Local;

/// <summary>What stands at a path, found without opening it: a pipe would block the opening, a device would never end.</summary>
/// <param name="Identity">Tells one file from another that later took its name; 0 where the system does not say.</param>
internal readonly partial record struct FileFacts(bool Exists, bool IsRegular, long Length, (ulong Device, ulong Node) Identity)
{
    private static readonly FileFacts Missing = new(false, false, 0, default);

    public static FileFacts Of(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Portably(path);
        var found = Linux.Statx(Linux.CurrentFolder, path, 0, Linux.Wanted, out var facts) == 0;
        // A dangling link, or a name with a file where a folder belongs, is nothing that can be read.
        return found ? facts.Facts : Marshal.GetLastPInvokeError() is Linux.NoEntry or Linux.NotAFolder ? Missing : Portably(path);
    }

    /// <summary>The file behind an open handle, which is no longer the one at its path once that has been deleted.</summary>
    public static FileFacts Of(SafeFileHandle handle) =>
        OperatingSystem.IsLinux() && Linux.Statx((int)handle.DangerousGetHandle(), "", Linux.EmptyPath, Linux.Wanted, out var facts) == 0
            ? facts.Facts
            : new(true, true, 0, default);

    // Elsewhere there is no asking for the type without opening: a folder is told apart, and the rest is trusted.
    private static FileFacts Portably(string path) => new FileInfo(path) switch
    {
        { Exists: true } file => new(true, true, file.Length, default),
        _ => Path.Exists(path) ? new(true, false, 0, default) : Missing,
    };

    private static partial class Linux
    {
        public const int CurrentFolder = -100, EmptyPath = 0x1000, NoEntry = 2, NotAFolder = 20;
        public const uint Wanted = 0x1 | 0x100 | 0x200; // type, inode number, size

        [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Statx(int folder, string path, int flags, uint mask, out Status status);
    }

    // The kernel's own layout, the same on every architecture.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        private const int TypeBits = 0xF000, RegularFile = 0x8000;

        [FieldOffset(28)] private readonly ushort mode;
        [FieldOffset(32)] private readonly ulong node;
        [FieldOffset(40)] private readonly ulong size;
        [FieldOffset(136)] private readonly uint deviceMajor;
        [FieldOffset(140)] private readonly uint deviceMinor;

        public readonly FileFacts Facts =>
            new(true, (mode & TypeBits) == RegularFile, (long)size, (((ulong)deviceMajor << 32) | deviceMinor, node));
    }
}
