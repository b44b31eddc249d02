namespace Sleetfold.Engine.Platform.Files;

/// <summary>What kind of entry an open file is.</summary>
internal enum FileKind
{
    Regular,
    Directory,
    Other,
}
