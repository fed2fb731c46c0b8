using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Puts a folder's entries on disk: after a rename, only a synced folder is sure to hold the new name
/// when the power goes. Where the system offers no such sync (Windows, or a file system that refuses
/// it), nothing is done and nothing is said: the rename itself has already succeeded.
/// </summary>
public static class FolderSync
{
    private const int ReadOnly = 0;

    public static void Sync(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return;
        int fd = Open(folder, ReadOnly);
        if (fd < 0)
            return;
        FSync(fd);
        Close(fd);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int FSync(int fd);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}
