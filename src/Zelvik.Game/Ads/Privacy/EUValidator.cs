using Zelvik.Services;
using Zelvik.Services.Web;

namespace Zelvik.Game.Ads.Privacy;

/// <summary>
/// Finds out, once for each installation, whether the player is in the European Economic Area, and starts the adverts when the
/// start-up screen is done. Until it knows, the player counts as being inside.
/// </summary>
public sealed class EUValidator : Singleton<EUValidator>
{
    private const string EuKey = "eu_key";
    private const string AnswerField = "is_request_in_eea_or_unknown\":";
    private const float SecondsBeforeAdverts = 2;

    private Lifetime? _pendingSetUp;

    public bool IsInEu => App.Prefs.GetInt(EuKey, 1) == 1;

    /// <summary>Sets the adverts up shortly. Calling it again starts the wait again.</summary>
    public void StartActions()
    {
        _pendingSetUp?.Stop();
        _pendingSetUp = After(SecondsBeforeAdverts, () => AdsController.GetInstance()?.Init());
    }

    protected override void OnWake() => CheckForEu();

    private static void CheckForEu()
    {
        var services = GameServices.Current;
        if (!App.Prefs.Has(EuKey) && services.Settings.Adverts.EeaAddress is { Length: > 0 } address)
        {
            services.Web.Get(address, SetEuData);
        }
    }

    private static void SetEuData(WebResult result)
    {
        if (result.Succeeded && result.Text.Split(AnswerField, 2) is [_, var value])
        {
            App.Prefs.SetInt(EuKey, value.TrimStart().StartsWith("false", StringComparison.Ordinal) ? 0 : 1);
        }
    }
}
