using System.Text;

namespace Sleetfold.App;

/// <summary>
/// Whether an argument reached the program as other bytes than it now holds. On Unix the runtime decodes the
/// command line as UTF-8 and puts U+FFFD for every byte that is not, so a path with such bytes names another
/// file than the one given, and no file call can take the original bytes back.
/// </summary>
public static class ArgumentBytes
{
    /// <summary>True when <paramref name="argument"/> came from bytes that are not UTF-8 (or, without a way to see them, may have).</summary>
    public static bool WereChanged(string argument)
    {
        if (OperatingSystem.IsWindows() || !argument.Contains('\uFFFD', StringComparison.Ordinal)) return false;
        byte[] raw;
        try
        {
            raw = File.ReadAllBytes("/proc/self/cmdline");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // A replacement character that cannot be checked is taken for one the decoding put there.
            return true;
        }
        foreach (Range part in raw.AsSpan().Split((byte)0))
        {
            ReadOnlySpan<byte> bytes = raw.AsSpan(part);
            if (!System.Text.Unicode.Utf8.IsValid(bytes) && Encoding.UTF8.GetString(bytes) == argument) return true;
        }
        return false;
    }
}
