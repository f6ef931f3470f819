using System.Text;

namespace Brakmoor.Engine;

public static class Files
{
    // How the system reports a full disk or a read-only one: errno values on Unix, HRESULTs on Windows.
    static readonly int[] DiskFull = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    static readonly int[] ReadOnly = [30, unchecked((int)0x80070013)];

    /// <summary>The failures that any file operation has to expect.</summary>
    public static bool IsProblem(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Why a file could not be written, in plain words that fit after a colon.</summary>
    public static string Reason(Exception problem) =>
        problem switch
        {
            IOException when DiskFull.Contains(problem.HResult) => "the disk is full",
            IOException when ReadOnly.Contains(problem.HResult) => "the disk is read-only",
            DirectoryNotFoundException => "the folder is gone",
            UnauthorizedAccessException => "the game is not allowed to write there",
            _ => problem.Message.TrimEnd('.', ' '),
        };

    /// <summary>
    /// Why what stands at a path cannot be a file worth reading: a folder, or an entry of no length. A named pipe or a
    /// device shows no length either, and reading one could wait for ever.
    /// </summary>
    public static string? NotAFile(string path) =>
        Directory.Exists(path) ? "it is a folder"
        : new FileInfo(path) is { Exists: true, Length: 0 } ? "it is empty, or not a plain file"
        : null;

    /// <summary>Moves a damaged file, or whatever stands in its place, out of the way under a dated name.</summary>
    /// <returns>The path that it is kept at.</returns>
    public static string SetAside(string path)
    {
        var kept = Path.ChangeExtension(path, $".damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}.json");
        if (Directory.Exists(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept, overwrite: true);
        return kept;
    }

    /// <summary>
    /// Replaces a file so that a crash at any moment leaves the old text or the new, never a mix. When the write fails
    /// the old file is as it was, and nothing of the new one is left to fill the disk.
    /// </summary>
    /// <param name="backup">Where the replaced file is kept, if anywhere.</param>
    public static void WriteAtomically(string path, string text, string? backup = null)
    {
        var temporary = path + ".tmp";
        if (Directory.Exists(temporary))
            throw new IOException($"a folder named {Path.GetFileName(temporary)} is in the way");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (backup is not null && File.Exists(path))
                File.Replace(temporary, path, backup);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception problem) when (IsProblem(problem))
        {
            Forget(temporary);
            throw;
        }
    }

    static void Forget(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
        catch (Exception problem) when (IsProblem(problem))
        {
            // The folder takes no change at all; the write's own failure says so.
        }
    }
}
