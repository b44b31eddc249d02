using System.Runtime.InteropServices;

namespace Sleetfold.App;

/// <summary>
/// System libraries the runtime loads on first use and cannot do without. The best score is kept enciphered, and on
/// Linux the runtime's cipher is the system's OpenSSL: without it the process aborts at the first read of the score,
/// with a line of the runtime's own. Looked for up front, so the player gets one line saying what to install.
/// </summary>
public static class SystemLibraries
{
    // The names the runtime's OpenSSL shim tries, newest first.
    private static readonly string[] OpenSslNames =
        ["libssl.so.3", "libssl.so.1.1", "libssl.so.1.0.2", "libssl.so.1.0.0", "libssl.so.10", "libssl.so"];

    /// <summary>The line to print when a library the game needs is missing; null when all are there.</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux()) return null;
        foreach (string name in OpenSslNames)
        {
            if (!NativeLibrary.TryLoad(name, out IntPtr handle)) continue;
            NativeLibrary.Free(handle);
            return null;
        }
        return "sleetfold: the system's OpenSSL library (libssl) is missing, and the game needs it to read and keep "
            + "your best score; install it (on Debian or Ubuntu: apt-get install libssl3) and start again";
    }
}
