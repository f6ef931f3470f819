namespace Brakmoor.Engine;

/// <summary>The folder of saved state, held by one running instance at a time.</summary>
sealed class DataFolder(string path, FileStream hold) : IDisposable
{
    public string Path => path;

    public static DataFolder Open(string path)
    {
        string? lockFile = null;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            lockFile = System.IO.Path.Combine(path, ".lock");
            return new(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException problem) when (File.Exists(lockFile))
        {
            throw new StartupException($"Another instance is already using the data folder {path}.", problem);
        }
        catch (Exception problem) when (Files.IsProblem(problem) || problem is ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be used: {problem.Message}", problem);
        }
    }

    public void Dispose() => hold.Dispose();
}
