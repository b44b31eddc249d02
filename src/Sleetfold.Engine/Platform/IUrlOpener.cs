namespace Sleetfold.Engine.Platform;

/// <summary>
/// Opens a URL with the operating system's handler. The answer (whether something took it) comes back through
/// <c>whenDone</c> on the game thread, at once or a few frames later, so asking never holds a frame up.
/// </summary>
public interface IUrlOpener
{
    void Open(string url, Action<bool> whenDone);
}

/// <summary>An opener that takes nothing: for headless runs.</summary>
public sealed class NullUrlOpener : IUrlOpener
{
    public void Open(string url, Action<bool> whenDone) => whenDone(false);
}
