using Zelvik.Services;

namespace Zelvik.Game.Foundation.Network;

/// <summary>The pages that the game opens in the browser.</summary>
public static class Links
{
    public static void OpenPrivacyPolicy() => Open(TolvaneConstants.Url.PRIVACY_POLICY_URL);

    public static void OpenCompany() => Open(TolvaneConstants.Url.COMPANY_WEBSITE_LINK);

    public static void OpenFeedback() => Open(TolvaneConstants.Url.FEEDBACK_URL);

    public static void OpenStore() => Open(GameServices.Current.Settings.Pages.Store);

    private static void Open(string address) => GameServices.Current.Device.OpenAddress(address);
}
