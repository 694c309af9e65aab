using System.Globalization;

namespace Zelvik.Game.Foundation.Settings;

/// <summary>
/// Records that the player has accepted a version of the privacy policy. Services stay off the network until then.
/// </summary>
public static class PrivacyPolicy
{
    private const string KeyPrefix = "PrivacyPolicyAccepted";

    public static Signal OnPrivacyPolicyAccepted => Run.Accepted;

    /// <summary>The version that <see cref="AcceptPrivacyPolicy"/> accepts.</summary>
    public static string PrivacyPolicyVersion { get => Run.Version; set => Run.Version = value; }

    private static string BuildVersion => Config.currentversion.ToString(CultureInfo.InvariantCulture);

    private static State Run => App.Current.Get<State>();

    /// <param name="version">Empty for the version of this build.</param>
    public static bool IsPrivacyPolicyAccepted(string version = "")
    {
        if (version.Length == 0)
        {
            version = PrivacyPolicyVersion = BuildVersion;
        }

        return LocalData.GetObject<PrivacyPolicyData>(KeyPrefix + version) is { isAccepted: true };
    }

    /// <param name="justUpdateAcceptValue">Store the acceptance without telling those who wait for it.</param>
    public static void AcceptPrivacyPolicy(bool justUpdateAcceptValue = false)
    {
        var today = DateAndTimeHelper.ToStoredText(App.Current.Now);
        LocalData.SaveObject(KeyPrefix + PrivacyPolicyVersion, new PrivacyPolicyData(true, today, PrivacyPolicyVersion));
        if (!justUpdateAcceptValue)
        {
            OnPrivacyPolicyAccepted.Raise();
        }
    }

    public sealed record PrivacyPolicyData(bool isAccepted, string acceptedOn, string version);

    private sealed class State
    {
        public Signal Accepted { get; } = new();

        public string Version { get; set; } = BuildVersion;
    }
}
