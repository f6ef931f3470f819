namespace Brakmoor.Publisher;

public interface IWebView
{
    void Open(string url, bool lightToolbar, bool showSpinner, Action? onClosed);

    /// <summary>Closes the page that is open, if any.</summary>
    void Close();
}

/// <summary>There is no browser in the window. The page goes to the system's, and the view closes a frame later.</summary>
public sealed class LocalWebView : IWebView
{
    Action? onClosed;

    public void Open(string url, bool lightToolbar, bool showSpinner, Action? onClosed)
    {
        Close();
        this.onClosed = onClosed;
        Journal.Write(
            "web_view/open",
            new
            {
                url = Utils.WithoutQuery(url),
                lightToolbar,
                showSpinner,
            }
        );
        Platform.UrlOpener.Open(url);
        MainLoop.Post(Close);
    }

    public void Close()
    {
        var callback = onClosed;
        onClosed = null;
        Log.Guard(callback);
    }
}
