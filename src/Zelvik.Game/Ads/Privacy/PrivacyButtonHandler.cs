/*
 * Shows a button that opens the consent service's privacy-options form, and matches its look to
 * what that service requires. Build places the handler on the stack around the button, so hiding
 * the button does not stop the handler. Enabling it resets the click flag and refreshes the
 * button. A click sets the flag and opens the form, whose dismissal ends in FormDismissed.
 */
using Zelvik.Services;
using Zelvik.Services.Consent;

namespace Zelvik.Game.Ads.Privacy;

/// <summary>Offers the privacy-options form on a button, to the players who are entitled to it.</summary>
public sealed class PrivacyButtonHandler(Button button) : Component, IAdPrivacySetting
{
    private bool _privacySettingBtnClicked;

    private static IConsentService Service => GameServices.Current.Consent;

    /// <summary>The button for the settings screen. It hides itself where no privacy options apply.</summary>
    public static Node Build()
    {
        var button = Buttons.Plain("Privacy Options", null, Pictures.Icon("shield")).Compact();
        return Stack(button).With(new PrivacyButtonHandler(button));
    }

    public void PrivacySettingBtnClick()
    {
        _privacySettingBtnClicked = true;
        ShowPrivacyOptionsForm();
    }

    public void ShowPrivacyOptionsForm() => Service.ShowPrivacyOptionsForm(FormDismissed);

    /// <summary>
    /// Opens the form without setting the click flag, so with no click since the last Init a
    /// failure is logged but brings up no panel.
    /// </summary>
    public void UpdatePrivacyButton() => ShowPrivacyOptionsForm();

    public void RefreshButtonStatus()
    {
        // A requirement that is neither of the two named values leaves the button visible but not
        // pressable.
        button.Interactable = Service.PrivacyOptions == PrivacyOptionsRequirement.Required;
        button.Active = Service.PrivacyOptions != PrivacyOptionsRequirement.NotRequired;
    }

    public void Init()
    {
        _privacySettingBtnClicked = false;
        RefreshButtonStatus();
    }

    void IAdPrivacySetting.PrivacySettingBtnClicked() => PrivacySettingBtnClick();

    void IAdPrivacySetting.RefreshUI() => RefreshButtonStatus();

    protected override void OnWake() => Listen(button.Clicked, PrivacySettingBtnClick);

    protected override void OnEnable() => Init();

    private void FormDismissed(string? error)
    {
        // Done before the error check, so the button follows the requirement after a failure too.
        RefreshButtonStatus();
        if (error is null)
        {
            return;
        }

        PrintLog.Error($"Error showing privacy options form with error: {error}");
        if (_privacySettingBtnClicked)
        {
            MessagePanelsHandler.GetInstance()?.ShowMessageInPanel(new InformativePanelMessage
            {
                title = "Privacy Setting",
                message = "Failed to get ad privacy setting",
                neutralButtonText = "OK",
                DontShowNeutralBtn = false,
                canCloseWithOverlayPanel = true,
            });
        }
    }
}
