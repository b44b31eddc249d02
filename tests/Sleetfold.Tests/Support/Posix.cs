using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Sleetfold.Tests.Support;

/// <summary>What the tests need of the system that .NET does not offer: named pipes, and acting as an ordinary user.</summary>
[SupportedOSPlatform("linux")]
internal static class Posix
{
    private const uint Nobody = 65534;

    public static void MakeFifo(string path)
    {
        if (mkfifo(path, 0b110_100_100) != 0) throw new IOException($"mkfifo {path} failed: errno {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>
    /// Runs the action with the file permissions of user "nobody": on a thread of its own whose file-system
    /// user id is changed (root ignores permission bits, and CI runs as root); directly for any other user.
    /// </summary>
    public static void AsOrdinaryUser(Action action)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            action();
            return;
        }
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            setfsuid(Nobody);
            try
            {
                if (setfsuid(Nobody) != Nobody) throw new InvalidOperationException("could not take the file-system id of nobody");
                action();
            }
            catch (Exception e)
            {
                failure = e;
            }
            finally
            {
                setfsuid(0);
            }
        });
        thread.Start();
        thread.Join();
        if (failure is not null) throw new AggregateException("failed as user nobody", failure);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    // Returns the previous file-system user id; affects only the calling thread.
    [DllImport("libc")]
    private static extern uint setfsuid(uint uid);
}
