using Zelvik.Game.Look.Toasts;
using Zelvik.Services;

namespace Zelvik.Game.Foundation.Network;

/// <summary>The pages that the game opens in the browser. When one cannot be opened, a toast says so.</summary>
public static class Links
{
    public const string PageFailed = "Could not open the page";
    public const string MailFailed = "Could not open a mail program";

    public static void OpenPrivacyPolicy() => Open(TolvaneConstants.Url.PRIVACY_POLICY_URL);

    public static void OpenCompany() => Open(TolvaneConstants.Url.COMPANY_WEBSITE_LINK);

    public static void OpenFeedback() => Open(TolvaneConstants.Url.FEEDBACK_URL);

    public static void OpenStore() => Open(GameServices.Current.Settings.Pages.Store);

    private static void Open(string address) => GameServices.Current.Device.OpenAddress(address, () =>
        ToastMessage.GetInstance()?.ShowNotification(
            address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) ? MailFailed : PageFailed, null, ToastType.error));
}
