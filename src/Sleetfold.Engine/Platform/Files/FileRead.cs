namespace Sleetfold.Engine.Platform.Files;

/// <summary>What a bounded read found: the bytes, no file at all, or a file that cannot be read (and why).</summary>
public readonly record struct FileRead(byte[]? Bytes, FileProblem? Problem)
{
    public static FileRead Missing => default;

    public bool IsMissing => Bytes is null && Problem is null;

    public static FileRead Of(byte[] bytes) => new(bytes, null);

    public static FileRead Failed(FileFault fault, string detail) => new(null, new FileProblem(fault, detail));
}
