/*
 * Each time the component is enabled, it looks up the studio's logo among the SDK's pictures and
 * either hides the canvas or shows it with that logo. ReadSettings then supplies the branding
 * choices from a JSON text resource, and ApplyBranding uses them for the camera's background, the
 * logo's height and the publisher's logo parts. Settings that are missing, blank or malformed give
 * the defaults, so the splash screen still appears.
 */
using System.Text.Json;

namespace Brakmoor.Publisher;

/// <summary>Dresses the splash screen with the studio's logo and, unless that is switched off, the publisher's.</summary>
public sealed class ZembraStudioLogoHelper : Component
{
    public const string LogoResource = "ZembraResources/StudioLogo";

    const string SettingsResource = "ZembraResources/LogoEditorSettings";
    const string Tag = nameof(ZembraStudioLogoHelper);
    const float CanvasScale = 0.1f;
    const float HeightUnderPublisherLogo = -60;

    /// <summary>
    /// The parts are 48, 24 and 103, each divided by 255.
    /// </summary>
    static readonly Color BrandBackground = new(0.1882353f, 0.0941176f, 0.4039216f);

    public Canvas? canvas;
    public Image? logoImage;
    public List<Node?> quillonLogo = [];

    protected override void OnEnable()
    {
        if (canvas is null || logoImage is null)
        {
            ZembraLog.LogError(Tag, "Canvas or logoImage reference is missing.");
            return;
        }

        if (!SdkResources.Pictures.TryGetValue(LogoResource, out var logo))
        {
            ZembraLog.Log(Tag, $"StudioLogo not found at Resources/{LogoResource} — hiding canvas.");
            canvas.Node.SetActive(false);
            return;
        }

        // The canvas is switched on again here because an earlier run without a logo may have
        // hidden it.
        logoImage.Picture = logo;
        canvas.Node.SetActive(true);
        canvas.Node.LocalScale = new(CanvasScale);
        canvas.Node.LocalPosition = Vector3.Zero;
        ZembraLog.Log(Tag, "StudioLogo loaded. Applying branding from LogoEditorSettings.");
        ApplyBranding(ReadSettings(), logoImage.Node);
    }

    void ApplyBranding(LogoEditorSettingsModel settings, Node logo)
    {
        // The configured background colour counts only when the publisher's logo is off; with the
        // logo on, the brand colour replaces it.
        var withPublisher = settings.isQuillonLogoEnabled;
        if (Camera.Main is { } camera)
            camera.Sky = new(withPublisher ? BrandBackground : settings.backgroundColor);
        else
            ZembraLog.Log(Tag, "There is no main camera to take the background colour.");

        // Y is set outright and not shifted, so enabling the component again leaves the logo at
        // the same height: -60 with the publisher's logo, otherwise 0.
        logo.LocalPosition = logo.LocalPosition with { Y = withPublisher ? HeightUnderPublisherLogo : 0 };
        if (quillonLogo.Count == 0)
            ZembraLog.Log(Tag, "quillonLogo list is empty.");
        foreach (var part in quillonLogo)
            part?.SetActive(withPublisher);
    }

    static LogoEditorSettingsModel ReadSettings()
    {
        var text = SdkResources.LoadText(SettingsResource);
        try
        {
            // The JSON text "null" parses without an exception but yields no object, hence the
            // fallback.
            if (!string.IsNullOrWhiteSpace(text))
                return JsonSerializer.Deserialize<LogoEditorSettingsModel>(text, SdkJson.Options) ?? new();
            ZembraLog.Log(Tag, "LogoEditorSettings text resource missing or empty. Using defaults.");
        }
        catch (JsonException problem)
        {
            ZembraLog.LogError(Tag, "Failed to parse LogoEditorSettings: " + problem.Message);
        }
        return new();
    }

    public sealed class LogoEditorSettingsModel
    {
        /// <summary>
        /// These initial values are the defaults, both for a whole model made by new() and for a
        /// key that the JSON leaves out.
        /// </summary>
        public bool isQuillonLogoEnabled = true;
        public Color backgroundColor = BrandBackground;
    }
}
