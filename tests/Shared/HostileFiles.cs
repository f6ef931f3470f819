using System.Diagnostics;

namespace Brakmoor.Testing;

/// <summary>Things that stand where the game expects a file to read: a named pipe, a device, an endless file.</summary>
public static class HostileFiles
{
    public const string Pipe = "pipe",
        Device = "device",
        Oversized = "oversized";

    /// <summary>Puts a pipe or a device at a path, in place of whatever was there.</summary>
    public static void Put(string path, string kind)
    {
        File.Delete(path);
        if (kind == Pipe)
            Process.Start("mkfifo", [path]).WaitForExit();
        else if (kind == Device)
            File.CreateSymbolicLink(path, "/dev/zero");
        else
            throw new ArgumentException($"no such hostile file: {kind}", nameof(kind));
    }

    /// <summary>
    /// Runs something that reads the path, and fails when it is still at it after some seconds: a read of a pipe that
    /// nobody writes would wait for ever, so the pipe's other end is opened to let it go before the test fails.
    /// </summary>
    public static void Within(string path, Action read, int seconds = 20)
    {
        Exception? failure = null;
        var reading = new Thread(() => failure = Record.Exception(read));
        reading.Start();
        if (!reading.Join(TimeSpan.FromSeconds(seconds)))
        {
            if (File.Exists(path) && new FileInfo(path).LinkTarget is null)
                File.WriteAllText(path, "");
            reading.Join(TimeSpan.FromSeconds(seconds));
            Assert.Fail($"Reading {path} is still going on after {seconds} s.");
        }
        if (failure is not null)
            throw new Xunit.Sdk.XunitException($"Reading {path} failed: {failure}");
    }
}
