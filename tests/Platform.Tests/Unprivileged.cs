using System.Runtime.InteropServices;

namespace Platform.Tests;

/// <summary>
/// Runs code with the file-system rights of the unprivileged user "nobody", on a thread of its own: the
/// kernel then checks every file access as it would for that user, so a test run as root still meets
/// the folders such a user cannot read. Only that thread is changed, and it ends with the code.
/// </summary>
public static class Unprivileged
{
    public const uint Nobody = 65534;

    public static void Run(Action action)
    {
        Assert.True(OperatingSystem.IsLinux(), "Runs only on Linux.");
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            // The group first: once the user is changed, the thread may no longer change its group.
            SetFsGid(Nobody);
            SetFsUid(Nobody);
            try
            {
                action();
            }
            catch (Exception e)
            {
                failure = e;
            }
            finally
            {
                SetFsUid(0);
                SetFsGid(0);
            }
        });
        thread.Start();
        thread.Join();
        if (failure is not null)
            throw new AggregateException(failure);
    }

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern int SetFsUid(uint uid);

    [DllImport("libc", EntryPoint = "setfsgid")]
    private static extern int SetFsGid(uint gid);
}
