using Zelvik.Services;
using Zelvik.Services.Consent;

namespace Zelvik.Game.Ads.Privacy;

/// <summary>Offers the privacy-options form on a button, to the players who are entitled to it.</summary>
public sealed class PrivacyButtonHandler(Button button) : Component
{
    private static IConsentService Service => GameServices.Current.Consent;

    /// <summary>The button for the settings screen. It hides itself where no privacy options apply.</summary>
    public static Node Build()
    {
        var button = Buttons.Plain("Privacy Options", null, Pictures.Icon("shield")).Compact();
        return Stack(button).With(new PrivacyButtonHandler(button));
    }

    public void RefreshButtonStatus()
    {
        button.Interactable = Service.PrivacyOptions == PrivacyOptionsRequirement.Required;
        button.Active = Service.PrivacyOptions != PrivacyOptionsRequirement.NotRequired;
    }

    protected override void OnWake() => Listen(button.Clicked, () => Service.ShowPrivacyOptionsForm(FormDismissed));

    protected override void OnEnable() => RefreshButtonStatus();

    private void FormDismissed(string? error)
    {
        if (error is not null)
        {
            PrintLog.Error($"Error showing privacy options form with error: {error}");
            MessagePanelsHandler.GetInstance()?.ShowMessageInPanel(new InformativePanelMessage
            {
                title = "Privacy Setting",
                message = "Failed to get ad privacy setting",
                neutralButtonText = "OK",
                canCloseWithOverlayPanel = true,
            });
        }

        RefreshButtonStatus();
    }
}
