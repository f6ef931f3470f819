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
    /// Runs something that reads or writes the path, and fails when it is still at it after some seconds: opening a
    /// pipe that nobody holds open at its other end waits for ever, so both its ends are opened to let it go before
    /// the test fails.
    /// </summary>
    public static void Within(string path, Action read, int seconds = 20)
    {
        Exception? failure = null;
        var reading = new Thread(() => failure = Record.Exception(read)) { IsBackground = true };
        reading.Start();
        if (!reading.Join(TimeSpan.FromSeconds(seconds)))
        {
            if (File.Exists(path) && new FileInfo(path).LinkTarget is null)
                new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
            reading.Join(TimeSpan.FromSeconds(seconds));
            Assert.Fail($"Reading {path} is still going on after {seconds} s.");
        }
        if (failure is not null)
            throw new Xunit.Sdk.XunitException($"Reading {path} failed: {failure}");
    }
}
