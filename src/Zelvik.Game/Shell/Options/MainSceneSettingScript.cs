using Zelvik.Game.Ads;

namespace Zelvik.Game.Shell.Options;

/// <summary>
/// Keeps the settings panel true each time it opens: the version, and whether there are privacy options to offer.
/// </summary>
public sealed class MainSceneSettingScript(Node moreSettings, Label version) : Component
{
    protected override void OnEnable()
    {
        moreSettings.Active = AdsController.GetInstance()?.MustShowConsentPanel() == true;
        version.Text = $"Version {Config.AppApiVersion}";
    }
}
