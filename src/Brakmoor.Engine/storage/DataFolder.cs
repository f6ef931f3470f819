/*
 * Claims a folder by keeping its .lock file open with no sharing for as long as the object lives.
 * Open makes the folder, then opens the lock; if that fails, IsHeld probes the same file to tell a
 * running instance from a folder that cannot be used. The expected failures all leave as a
 * StartupException.
 */
namespace Brakmoor.Engine;

/// <summary>The folder of saved state, held by one running instance at a time.</summary>
sealed class DataFolder(string path, FileStream hold) : IDisposable
{
    public string Path => path;

    public static DataFolder Open(string path)
    {
        // Still null if making the folder fails, so IsHeld answers false and the general message
        // is used.
        string? lockFile = null;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            lockFile = System.IO.Path.Combine(path, ".lock");
            return new(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException problem) when (IsHeld(lockFile))
        {
            throw new StartupException($"Another instance is already using the data folder {path}.", problem);
        }
        catch (Exception problem) when (Files.IsProblem(problem))
        {
            throw new StartupException(
                $"The data folder {path} cannot be used: {Files.Reason(problem, System.IO.Path.Combine(path, ".lock"))}.",
                problem
            );
        }
        catch (ArgumentException problem)
        {
            throw new StartupException($"The data folder {path} cannot be used: {problem.Message}", problem);
        }
    }

    /// <summary>Whether another process holds the lock. A lock that merely cannot be written (a read-only disk) is free.</summary>
    static bool IsHeld(string? lockFile)
    {
        if (!File.Exists(lockFile))
            return false;
        try
        {
            // Asks only to read and shares widely, so a holder's FileShare.None still refuses it
            // while a read-only disk does not.
            using var look = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    public void Dispose() => hold.Dispose();
}
