using System.ComponentModel;
using System.Diagnostics;

namespace Brakmoor.Publisher;

public interface IUrlOpener
{
    void Open(string url);
}

/// <summary>Notes the address and starts nothing.</summary>
public class LocalUrlOpener : IUrlOpener
{
    /// <summary>With its query, which is never written anywhere.</summary>
    public string? LastUrl { get; private set; }

    public virtual void Open(string url)
    {
        LastUrl = url;
        Journal.Write("url/open", new { url = Utils.WithoutQuery(url) });
    }
}

/// <summary>
/// Hands a web address to the desktop, as one argument and with no shell. A store address names a page of a phone's
/// app store, which a desktop has nothing to open with: it is noted and left alone.
/// </summary>
public sealed class SystemUrlOpener : LocalUrlOpener
{
    public override void Open(string url)
    {
        base.Open(url);
        if (IsStorePage(url))
        {
            Log.Info($"Store pages open on a phone only: {Utils.WithoutQuery(url)} is left unopened");
            return;
        }
        if (CommandFor(url) is not { } command)
        {
            Log.Warning($"Not a web or store address: {Utils.WithoutQuery(url)}");
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"No program was found to open {Utils.WithoutQuery(url)}");
        }
    }

    /// <summary>None for anything that the desktop could take for a file or an option.</summary>
    public static ProcessStartInfo? CommandFor(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return null;

        return OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
    }

    static bool IsStorePage(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == "market";
}
