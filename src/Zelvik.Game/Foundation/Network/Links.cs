using Zelvik.Services;

namespace Zelvik.Game.Foundation.Network;

/// <summary>The pages that the game opens in the browser.</summary>
public static class Links
{
    public const string PageFailed = "Could not open the page";
    public const string MailFailed = "Could not open a mail program";

    /// <summary>Raised, a frame or more later, with a line for the player when a page or mail program could not be opened.</summary>
    public static Signal<string> OpenFailed => App.Current.Get<State>().OpenFailed;

    public static void OpenPrivacyPolicy() => Open(TolvaneConstants.Url.PRIVACY_POLICY_URL);

    public static void OpenCompany() => Open(TolvaneConstants.Url.COMPANY_WEBSITE_LINK);

    public static void OpenFeedback() => Open(TolvaneConstants.Url.FEEDBACK_URL);

    public static void OpenStore() => Open(GameServices.Current.Settings.Pages.Store);

    private static void Open(string address) => GameServices.Current.Device.OpenAddress(address, () =>
        OpenFailed.Raise(address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) ? MailFailed : PageFailed));

    private sealed class State
    {
        public Signal<string> OpenFailed { get; } = new();
    }
}
