/*
 * Shows web pages inside the app through the platform's web view. Opening needs a running
 * ZembraCore, which carries the routine that waits a frame; without one, the address goes to the
 * system's browser.
 */
namespace Brakmoor.Publisher;

public static class ZembraWebView
{
    const string Tag = "Zembra";

    /// <summary>Shows a page in the app, in place of any that is open.</summary>
    public static void Open(
        string? url,
        Action? onClosed = null,
        bool forceLightToolbar = false,
        bool showSpinnerWhileLoading = false
    )
    {
        if (string.IsNullOrEmpty(url))
            ZembraLog.LogError(Tag, "The web view was given no address.");
        else if (ZembraCore.Instance is { } core)
        {
            Platform.WebView.Close();
            core.Run(OpenNextFrame(url, onClosed, forceLightToolbar, showSpinnerWhileLoading));
        }
        else
        {
            ZembraLog.LogError(Tag, "The SDK has not started, so the page opens in the system's browser.");
            Platform.UrlOpener.Open(url);
            // The callback runs right after the address is handed over, not when the user leaves
            // the browser.
            Log.Guard(onClosed);
        }
    }

    static IEnumerator<Wait> OpenNextFrame(string url, Action? onClosed, bool lightToolbar, bool spinner)
    {
        // Leaves a frame between the Close call in Open and the opening of the new page.
        yield return Wait.Frame;
        Platform.WebView.Open(url, lightToolbar, spinner, onClosed);
    }
}
