namespace Sleetfold.Tests.Support;

/// <summary>A fresh folder under the system temp path, deleted with its content on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "sleetfold-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>The store path of a file name that begins with a slash ("/mv").</summary>
    public string File(string storeName) => Path + storeName;

    public void Write(string storeName, string content) => System.IO.File.WriteAllText(File(storeName), content);

    public string? Read(string storeName) => System.IO.File.Exists(File(storeName)) ? System.IO.File.ReadAllText(File(storeName)) : null;

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
