namespace Sleetfold.Engine.Platform.Files;

/// <summary>Why a file could not be read or written, in the terms a player can act on.</summary>
public enum FileFault
{
    /// <summary>The disk (or the file system holding the folder) has no space left.</summary>
    DiskFull,

    /// <summary>The user may not read or write there.</summary>
    NoPermission,

    /// <summary>The file system is mounted read-only.</summary>
    ReadOnly,

    /// <summary>A folder, named pipe, device or socket sits where a file was expected.</summary>
    NotAFile,

    /// <summary>The file holds more than the reader accepts (or never ends).</summary>
    TooLarge,

    /// <summary>Any other input or output error.</summary>
    Other,
}
