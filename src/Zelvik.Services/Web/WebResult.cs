using System.Text;

namespace Zelvik.Services.Web;

/// <summary>The whole body of an answer, or the reason why there is none.</summary>
public sealed record WebResult(byte[] Body, string? Error = null)
{
    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebResult Success(string text) => new(Encoding.UTF8.GetBytes(text));

    public static WebResult Failure(string error) => new([], error);
}
