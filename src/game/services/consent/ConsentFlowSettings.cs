namespace Norra.ConsentFlow;

/// <summary>The consent texts. The names in braces are placeholders for whoever shows them.</summary>
public sealed class ConsentFlowSettings : SingletonAsset<ConsentFlowSettings>
{
    public string PolicyTitle =
        "To use \"{app_name}\" you must agree to our Privacy Policy. We put a lot of love into this app and we hope you enjoy it!";

    public string PolicyMessage = "Please press \"Continue\" to agree our {privacy_policy} and start using our app.";
    public string PolicyUrl = "";
    public string NSUserTrackingUsageDescription = "This only uses device info for more interesting and relevant ads";
}
