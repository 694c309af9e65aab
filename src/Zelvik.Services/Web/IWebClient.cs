namespace Zelvik.Services.Web;

/// <summary>Web requests that never block a frame and never throw.</summary>
public interface IWebClient
{
    /// <summary>
    /// Fetches an http or https address. <paramref name="done"/> is called once, on a later frame, also when whoever asked
    /// is gone by then; <paramref name="progress"/> hears the count of bytes received so far.
    /// </summary>
    void Get(string address, Action<WebResult> done, Action<long>? progress = null);
}
