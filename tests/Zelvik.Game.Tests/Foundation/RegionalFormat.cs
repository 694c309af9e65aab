using System.Globalization;

namespace Zelvik.Game.Tests.Foundation;

/// <summary>Gives the test's thread another regional format until it is disposed.</summary>
internal sealed class RegionalFormat : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    /// <summary>Day before month, and a comma before the decimals.</summary>
    public RegionalFormat()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        culture.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
