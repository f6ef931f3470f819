namespace Brakmoor.Publisher;

/// <summary>The settings and privacy panel. Each switch takes effect as it is flipped.</summary>
public sealed class ZembraSettingsView : Component
{
    const string ContentPath = "/v3/settings";

    static Node? shown;

    /// <summary>On: ads may be personalised.</summary>
    public required Toggle gdprToggle;

    /// <summary>On: data may be sold or shared.</summary>
    public required Toggle ccpaToggle;
    public required Button closeButton;

    /// <summary>Hidden when no policy address is set.</summary>
    public required Button privacyPolicyButton;
    public required Label userIdLabel;

    /// <summary>For a note from the publisher; usually empty.</summary>
    public required Label messageLabel;

    /// <summary>Builds the panel: a canvas of its own, with this component on its root.</summary>
    public static Template? Template { get; set; }

    internal static void Show(ZembraCore core)
    {
        if (shown.Exists())
            return;

        if (Template is null)
        {
            Log.Warning("The settings view cannot be shown: it has no template.");
            return;
        }

        if (core.OpenResponse.internal_config.new_popup_system_enabled)
            ZembraLog.Log("ZEMBRA", "ShowSettings - Using New Popup System");
        shown = Template.Spawn();
    }

    protected override void OnCreate()
    {
        if (ZembraCore.Instance is not { } core)
            return;

        // Until the user has chosen, the one law wants a yes and the other a no.
        var compliance = ZembraComplianceManager.GetInstance(core.OpenResponse);
        gdprToggle.IsOn = compliance.GdprConsent ?? false;
        ccpaToggle.IsOn = compliance.CcpaConsent ?? true;
        gdprToggle.Changed += compliance.SetGdprConsent;
        ccpaToggle.Changed += compliance.SetCcpaConsent;
        closeButton.Does(Node.Remove);

        var policy = ZembraCore.Settings.Get("privacy_policy_url");
        privacyPolicyButton.Does(() => ZembraWebView.Open(policy));
        privacyPolicyButton.Node.SetActive(policy != "");

        userIdLabel.Text = core.userId;
        messageLabel.Text = "";
        if (!core.OpenResponse.internal_config.new_popup_system_enabled)
            LoadMessage(core);
    }

    void LoadMessage(ZembraCore core)
    {
        messageLabel.Text = "LOADING";
        Run(core.Ask(ContentPath, answer => messageLabel.Text = SdkJson.AsText(answer?["message"]) ?? ""));
    }
}
