using System.Diagnostics.CodeAnalysis;

namespace Zelvik.Services.Web;

/// <summary>Judges addresses before anything is sent to them.</summary>
public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    /// <summary>Whether nobody on the way can change the answer: the address is https, or on this machine.</summary>
    public static bool IsSecure(string? address) => TryParse(address, out var uri) && (uri.Scheme == "https" || uri.IsLoopback);
}
