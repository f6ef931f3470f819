using System.Text;

namespace Brakmoor.Engine;

/// <summary>
/// A file of lines that never grows past a size: when it is full it becomes "name.old", replacing the one before.
/// Safe from any thread. Every line is whole: a line that cannot be written whole (a full disk) is taken back and
/// dropped, as there is nowhere left to report that, and the next line still starts a line of its own.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream;

    /// <summary>Whether the file ends in the middle of a line, cut short where it could not be taken back.</summary>
    bool isMidLine;

    bool isDisposed;

    public void AppendLine(string line)
    {
        lock (gate)
        {
            if (isDisposed)
                return;

            var bytes = Encoding.UTF8.GetBytes(line + "\n");
            long? start = null;
            try
            {
                stream ??= Open();
                if (stream.Length > 0 && stream.Length + bytes.Length > maxBytes)
                {
                    stream.Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }
                if (isMidLine)
                    bytes = [(byte)'\n', .. bytes];

                start = stream.Length;
                stream.Position = start.Value;
                stream.Write(bytes);
                isMidLine = false;
            }
            catch (Exception problem) when (Files.IsProblem(problem))
            {
                TakeBack(start);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            stream?.Dispose();
        }
    }

    /// <summary>Cuts off what a failed write left of its line, or else remembers to end that line first.</summary>
    void TakeBack(long? start)
    {
        try
        {
            if (start is { } length && stream is not null && stream.Length > length)
                stream.SetLength(length);
        }
        catch (Exception problem) when (Files.IsProblem(problem))
        {
            isMidLine = true;
        }
        stream?.Dispose();
        stream = null;
    }

    /// <summary>Opens the file unbuffered, so that each line goes to the system in one write.</summary>
    /// <exception cref="IOException">A pipe stands in its place, which would take lines until it is full and then hold
    /// every write for ever. Opened for reading and writing, a pipe does not hold the opening itself.</exception>
    FileStream Open()
    {
        var opened = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, 0);
        if (!opened.CanSeek)
        {
            opened.Dispose();
            throw new IOException($"{path} is not a plain file");
        }
        if (opened.Length > 0)
        {
            opened.Position = opened.Length - 1;
            isMidLine = opened.ReadByte() != '\n';
        }
        else
            isMidLine = false;
        return opened;
    }
}
