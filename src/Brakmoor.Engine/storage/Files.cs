using System.Text;

namespace Brakmoor.Engine;

public static class Files
{
    /// <summary>The failures that any file operation has to expect.</summary>
    public static bool IsProblem(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a crash at any moment leaves the old text or the new, never a mix.</summary>
    /// <param name="backup">Where the replaced file is kept, if anywhere.</param>
    public static void WriteAtomically(string path, string text, string? backup = null)
    {
        var temporary = path + ".tmp";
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
}
