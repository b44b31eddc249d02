namespace Sleetfold.Engine.Platform;

/// <summary>Opens a URL with the operating system's handler. Returns false when nothing took it.</summary>
public interface IUrlOpener
{
    bool Open(string url);
}

/// <summary>An opener that takes nothing: for headless runs.</summary>
public sealed class NullUrlOpener : IUrlOpener
{
    public bool Open(string url) => false;
}
