/*
 * Puts a copy of the service settings in place of the one given, with each number that lies
 * outside its limits exchanged for its default. The local function Checked makes that choice for
 * one number at a time and reports a refusal through logError.
 */
using System.Globalization;
using System.Numerics;
using Zelvik.Services.Purchasing;
using Zelvik.Services.Web;

namespace Zelvik.Services.Settings;

/// <summary>The range of each number in the service settings. One out of its range is logged, and its default used.</summary>
internal static class SettingRanges
{
    public static ServiceSettings WithinRange(this ServiceSettings settings, Action<string> logError)
    {
        // New records carry the values of their own initialisers, so the defaults are written down
        // in one place only.
        var (web, store) = (new WebSettings(), new StoreSettings());
        return settings with
        {
            Web = settings.Web with
            {
                TimeOutSeconds = Checked("web.timeOutSeconds", settings.Web.TimeOutSeconds, 0.01f, 600, web.TimeOutSeconds),
                SizeLimit = Checked("web.sizeLimit", settings.Web.SizeLimit, 1, 256 << 20, web.SizeLimit),
            },
            Store = settings.Store with
            {
                DelaySeconds = Checked("store.delaySeconds", settings.Store.DelaySeconds, 0, 3600, store.DelaySeconds),
            },
        };

        T Checked<T>(string name, T value, T least, T most, T fallback) where T : INumber<T>
        {
            // Both limits are allowed. NaN fails the comparisons, so a time-out of NaN falls back
            // to 10 seconds.
            if (value >= least && value <= most)
            {
                return value;
            }

            logError(string.Create(
                CultureInfo.InvariantCulture,
                $"{ServiceSettings.FileName}: {name} must be from {least} to {most}, so {fallback} is used, not {value}."));
            return fallback;
        }
    }
}
