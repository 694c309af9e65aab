/*
 * Fetches an address in the background and hands every outcome, good or bad, to the caller through
 * the mailbox. Get turns away bad addresses and a missing network at once, and otherwise has the
 * mailbox run Fetch, which opens the answer and lets Read collect its body. One cancellation
 * source, passed from Fetch to Read, measures how long the server stays silent.
 */
using Zelvik.Services.Device;

namespace Zelvik.Services.Web;

/// <summary>Real web requests, with a time-out and a size limit.</summary>
public sealed class HttpWebClient(WebSettings settings, IDevice device, Mailbox mailbox) : IWebClient
{
    private const int ChunkSize = 64 << 10;

    private TimeSpan TimeOut => TimeSpan.FromSeconds(Math.Clamp(settings.TimeOutSeconds, 0.01, 600));

    public void Get(string address, Action<WebResult> done, Action<long>? progress = null)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            // Posted rather than called here, so that done does not run inside Get even when the
            // failure is known at once.
            mailbox.Post(() => done(WebResult.Failure("Not an http or https address.")));
        }
        else if (!device.IsNetworkReachable)
        {
            mailbox.Post(() => done(WebResult.Failure("The network is not reachable.")));
        }
        else
        {
            mailbox.Run(() => Fetch(uri, progress), done);
        }
    }

    private async Task<WebResult> Fetch(Uri uri, Action<long>? progress)
    {
        // A loopback address is trusted without TLS, so it must not be able to pass the request on to another machine.
        var handler = new SocketsHttpHandler { UseProxy = !uri.IsLoopback, AllowAutoRedirect = !uri.IsLoopback };
        // The client's own limit is off, which leaves the silence token as the only clock.
        using var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        // The count starts here and is first restarted by a chunk of the body, so connecting, the
        // headers and the first bytes share one time-out.
        using var silence = new CancellationTokenSource(TimeOut);
        try
        {
            // Returning at the headers lets Read stop a body that is too large before it is all in
            // memory.
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            response.EnsureSuccessStatusCode();
            return await Read(await response.Content.ReadAsStreamAsync(silence.Token), silence, progress);
        }
        catch (OperationCanceledException)
        {
            return WebResult.Failure("The request timed out.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or UriFormatException)
        {
            return WebResult.Failure(error.Message);
        }
    }

    private async Task<WebResult> Read(Stream stream, CancellationTokenSource silence, Action<long>? progress)
    {
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            // Counted before the chunk is stored: a body of exactly SizeLimit bytes passes, and
            // one byte more fails.
            var received = body.Length + count;
            if (received > settings.SizeLimit)
            {
                return WebResult.Failure("The answer is too large.");
            }

            body.Write(chunk, 0, count);
            // Each chunk restarts the clock, so a slow but steady download may take longer than
            // the time-out in total.
            silence.CancelAfter(TimeOut);
            if (progress is not null)
            {
                mailbox.Post(() => progress(received));
            }
        }

        return new WebResult(body.ToArray());
    }
}
