namespace Brakmoor.Engine;

/// <summary>
/// A file of lines that never grows past a size: when it is full it becomes "name.old", replacing the one before.
/// Safe from any thread. A line that cannot be written is dropped, as there is nowhere left to report that.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    readonly Lock gate = new();
    StreamWriter? writer;
    bool isDisposed;

    public void AppendLine(string line)
    {
        lock (gate)
        {
            if (isDisposed)
                return;

            try
            {
                writer ??= Open();
                if (writer.BaseStream.Position > 0 && writer.BaseStream.Position + line.Length >= maxBytes)
                {
                    writer.Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    writer = Open();
                }
                writer.WriteLine(line);
            }
            catch (Exception problem) when (Files.IsProblem(problem))
            {
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            writer?.Dispose();
        }
    }

    StreamWriter Open() =>
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, 0)) { AutoFlush = true };
}
