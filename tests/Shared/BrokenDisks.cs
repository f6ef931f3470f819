using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brakmoor.Testing;

/// <summary>
/// Folders that take no save, made for real: the tests run as root, who ignores mode bits, so these use an immutable
/// folder and mounts. Each says why it cannot be made here, and the tests that need it are then skipped.
/// </summary>
public static class BrokenDisks
{
    static readonly Lazy<string?> freezing = new(() => Probe("chattr +i", Freeze));
    static readonly Lazy<string?> mounting = new(() => Probe("mount -t tmpfs", folder => SmallDisk(folder, 64)));

    /// <summary>Why no folder can be frozen here, or null.</summary>
    public static string? CannotFreeze => freezing.Value;

    /// <summary>Why no disk can be mounted here, or null.</summary>
    public static string? CannotMount => mounting.Value;

    /// <summary>Why a test that freezes folders, and perhaps mounts disks, cannot run here, or null.</summary>
    public static string? WhyNot(bool mounts) => CannotFreeze ?? (mounts ? CannotMount : null);

    /// <summary>Makes a folder immutable until the result is disposed: nothing in it can be made, renamed or removed.</summary>
    public static IDisposable Freeze(string folder)
    {
        Run("chattr", "+i", folder);
        return new Undo(() => Run("chattr", "-i", folder));
    }

    /// <summary>Mounts a small empty disk on a folder until the result is disposed.</summary>
    public static IDisposable SmallDisk(string folder, int kilobytes)
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder);
        return new Undo(() => Run("umount", "-l", folder));
    }

    /// <summary>Shows a folder at another place, read-only, until the result is disposed.</summary>
    public static IDisposable ReadOnlyView(string folder, string view)
    {
        Run("mount", "--bind", "-o", "ro", folder, view);
        return new Undo(() => Run("umount", "-l", view));
    }

    /// <summary>Fills the disk that a folder is on, with one file that is removed when the result is disposed.</summary>
    public static IDisposable Fill(string folder)
    {
        var ballast = Path.Combine(folder, "ballast");
        using (var stream = File.Create(ballast))
            try
            {
                var block = new byte[4096];
                while (true)
                    stream.Write(block);
            }
            catch (IOException) { }
        return new Undo(() => File.Delete(ballast));
    }

    /// <returns>Why it cannot be done, or null when it works.</returns>
    static string? Probe(string how, Func<string, IDisposable> change)
    {
        var folder = Directory.CreateTempSubdirectory("brakmoor-probe-").FullName;
        try
        {
            using (change(folder))
                return null;
        }
        catch (InvalidOperationException problem)
        {
            return $"It needs {how}, which this machine or user does not allow: {problem.Message}";
        }
        catch (System.ComponentModel.Win32Exception problem)
        {
            return $"It needs {how}: {problem.Message}";
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var errors = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {errors.Trim()}");
    }

    sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}

/// <summary>A test that breaks a folder for real; skipped, with the reason, where that cannot be done.</summary>
public sealed class BrokenDiskFactAttribute : FactAttribute
{
    /// <param name="mounts">It mounts disks too, not only freezes folders.</param>
    /// <param name="test">The test's own name, filled in by the compiler.</param>
    public BrokenDiskFactAttribute(bool mounts = false, [CallerMemberName] string test = "")
    {
        Skip = BrokenDisks.WhyNot(mounts);
        if (Skip != null)
            DisplayName = $"{test} (skipped: {Skip})";
    }
}

/// <inheritdoc cref="BrokenDiskFactAttribute"/>
public sealed class BrokenDiskTheoryAttribute : TheoryAttribute
{
    public BrokenDiskTheoryAttribute(bool mounts = false, [CallerMemberName] string test = "")
    {
        Skip = BrokenDisks.WhyNot(mounts);
        if (Skip != null)
            DisplayName = $"{test} (skipped: {Skip})";
    }
}
