/*
 * Passes window-system requests to the context's shell, when there is one. Answers take the
 * mailbox instead of coming back within the call: OpenAddress reports only failure, after Resolve
 * has turned the address into a web, mail or asset target, and Ping reports a time or NoAnswer
 * once Echo has finished off the frame thread. Callers thus get their callbacks in a later
 * Mailbox.Deliver.
 */
using System.Net.NetworkInformation;
using Zelvik.Engine.Ui;

namespace Zelvik.Services.Device;

/// <summary>A desktop computer: no vibration and no notch. Without a shell it only notes what it was asked to do.</summary>
public sealed class LocalDevice(DeviceSettings settings, ServiceContext context) : IDevice
{
    /// <summary>
    /// Lies below every real round trip, which can be 0 ms on a fast link.
    /// </summary>
    private const long NoAnswer = -1;

    public bool IsNetworkReachable { get; set; } = settings.Reachable;

    public bool KeepAwake
    {
        get;
        set
        {
            field = value;
            context.Shell?.KeepScreenAwake(value);
        }
    }

    public bool HapticsEnabled { get; set; } = true;

    public Insets SafeArea { get; set; }

    /// <summary>How many effects would have been felt.</summary>
    public int HapticsPlayed { get; private set; }

    /// <summary>The last address that was handed to the system.</summary>
    public Uri? LastOpened { get; private set; }

    public void CopyToClipboard(string text) => context.Shell?.CopyToClipboard(text);

    public void PlayHaptic(HapticPreset preset) => HapticsPlayed += HapticsEnabled && preset != HapticPreset.None ? 1 : 0;

    public void PlayConstantHaptic(float amplitude, float frequency, float seconds) => HapticsPlayed += HapticsEnabled ? 1 : 0;

    public void OpenAddress(string address, Action? failed = null)
    {
        if (Resolve(address) is not { } target)
        {
            // Nothing reaches the shell, and LastOpened keeps its old value.
            LogFailure(address);
            context.Mailbox.Post(() => failed?.Invoke());
            return;
        }

        LastOpened = target;
        context.Shell?.Open(target, opened =>
        {
            if (!opened)
            {
                // The shell may answer on any thread, so the log entry and the callback both wait
                // for the mailbox.
                context.Mailbox.Post(() =>
                {
                    LogFailure(address);
                    failed?.Invoke();
                });
            }
        });
    }

    public void Ping(string host, TimeSpan timeOut, Action<long> done)
    {
        if (!IsNetworkReachable || string.IsNullOrWhiteSpace(host))
        {
            context.Mailbox.Post(() => done(NoAnswer));
            return;
        }

        // Run rethrows a failed task's exception during delivery, so Echo turns the expected ones
        // into NoAnswer.
        context.Mailbox.Run(() => Echo(host, timeOut), done);
    }

    private void LogFailure(string address) => context.LogError($"Could not open \"{address}\".");

    private Uri? Resolve(string address)
    {
        // An absolute address with another scheme, such as ftp, is refused here and never tried as
        // an asset; "pages/terms.html" is not absolute and goes on to FindAsset.
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return uri.Scheme is "https" or "http" or "mailto" ? uri : null;
        }

        return context.FindAsset(address) is { } page ? new Uri(page) : null;
    }

    private static async Task<long> Echo(string host, TimeSpan timeOut)
    {
        try
        {
            using var ping = new Ping();
            using var limit = new CancellationTokenSource(timeOut);
            var reply = await ping.SendPingAsync(host, timeOut, cancellationToken: limit.Token);
            return reply.Status == IPStatus.Success ? reply.RoundtripTime : NoAnswer;
        }
        catch (Exception error)
            when (error is PingException or ArgumentException or NotSupportedException or OperationCanceledException)
        {
            return NoAnswer;
        }
    }
}
