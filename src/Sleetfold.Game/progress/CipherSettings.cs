using System.Reflection;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The stored-value cipher's key and initialisation vector: build settings carried in this
/// assembly's metadata as 16 hex digits each, read once.
/// </summary>
internal static class CipherSettings
{
    public const string KeyName = "CipherKey";
    public const string IvName = "CipherIv";

    public static byte[] Key { get; } = ReadBytes(KeyName);
    public static byte[] Iv { get; } = ReadBytes(IvName);

    private static byte[] ReadBytes(string name)
    {
        foreach (AssemblyMetadataAttribute a in typeof(CipherSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            if (a.Key == name && a.Value is { Length: 16 } hex) return Convert.FromHexString(hex);
        throw new InvalidOperationException($"The build setting '{name}' (16 hex digits) is missing from {typeof(CipherSettings).Assembly.GetName().Name}.");
    }
}
