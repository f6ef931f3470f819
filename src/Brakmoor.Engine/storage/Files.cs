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
    /// <param name="path">What was being made or written, to name a file that stands where a folder should be.</param>
    public static string Reason(Exception problem, string? path = null) =>
        problem switch
        {
            IOException when path is not null && FileInTheWay(path) is { } file => $"{file} is a file, not a folder",
            IOException when DiskFull.Contains(problem.HResult) => "the disk is full",
            IOException when ReadOnly.Contains(problem.HResult) => "the disk is read-only",
            DirectoryNotFoundException => "the folder is gone",
            UnauthorizedAccessException => "the game is not allowed to write there",
            _ => problem.Message.TrimEnd('.', ' '),
        };

    /// <summary>The nearest of a path's folders that is a file, if one is.</summary>
    static string? FileInTheWay(string path)
    {
        for (
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            folder is not null;
            folder = Path.GetDirectoryName(folder)
        )
            if (File.Exists(folder))
                return folder;
            else if (Directory.Exists(folder))
                return null;
        return null;
    }

    /// <summary>
    /// Why what stands at a path cannot be a file worth reading: a folder, or an entry of no length. A named pipe or a
    /// device shows no length either, and reading one could wait for ever.
    /// </summary>
    public static string? NotAFile(string path)
    {
        // A link is judged by what it leads to: a link to a device is no file either.
        var entry = new FileInfo(path) is { LinkTarget: not null } link
            ? link.ResolveLinkTarget(returnFinalTarget: true) ?? link
            : new FileInfo(path);
        return entry is DirectoryInfo || Directory.Exists(path) ? "it is a folder"
            : entry is FileInfo { Exists: true, Length: 0 } ? "it is empty, or not a plain file"
            : null;
    }

    /// <summary>
    /// Reads a whole file that the game was handed or finds in its folders, when it is a plain file of a sane size.
    /// Whatever could hold the read for ever (a pipe, a device) or fill the memory (a file far larger than any the game
    /// writes or ships) is refused before a byte of it is read.
    /// </summary>
    /// <param name="mostBytes">Well above the largest such file that the game makes or ships.</param>
    /// <exception cref="RefusedFileException">It is not a file worth reading.</exception>
    public static byte[] ReadBounded(string path, long mostBytes)
    {
        if (NotAFile(path) is { } notAFile)
            throw new RefusedFileException(notAFile);

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        var length = stream.Length;
        if (length > mostBytes)
            throw new RefusedFileException(TooLarge(length, mostBytes));

        // What it held when it was opened: a file that grows meanwhile is not followed past that.
        var bytes = new byte[length];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == length ? bytes : bytes[..read];
    }

    /// <summary>Sizes in words: "2.5 MB".</summary>
    public static string Size(long bytes) =>
        bytes switch
        {
            < 1 << 10 => $"{bytes} bytes",
            < 1 << 20 => $"{bytes / 1024.0:0.#} KB",
            _ => $"{bytes / (1024.0 * 1024):0.#} MB",
        };

    static string TooLarge(long bytes, long mostBytes) =>
        $"it holds {Size(bytes)}, more than the {Size(mostBytes)} that such a file may hold";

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
    /// <param name="durable">
    /// It is on the disk itself before it replaces the old one, not only in the system's cache. That can take a while,
    /// which a write in mid-frame cannot spare.
    /// </param>
    public static void WriteAtomically(string path, string text, string? backup = null, bool durable = true)
    {
        var temporary = path + ".tmp";
        if (Directory.Exists(temporary))
            throw new IOException($"a folder named {Path.GetFileName(temporary)} is in the way");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: durable);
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

/// <summary>A file that is not read at all, since it is not a plain file of a sane size.</summary>
public sealed class RefusedFileException(string reason) : Exception(reason);
