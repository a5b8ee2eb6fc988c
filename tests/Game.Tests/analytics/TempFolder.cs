namespace Game.Tests.analytics;

/// <summary>A fresh folder under the system's temporary folder, removed with its contents on dispose.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(path);

    public string path { get; } = Path.Combine(Path.GetTempPath(), "screens-tests-" + Guid.NewGuid().ToString("N"));

    public string[] ReadLines(string fileName) => File.ReadAllLines(Path.Combine(path, fileName));

    public void Dispose() => Directory.Delete(path, recursive: true);
}
