/*
 * Runs one sample advert through a single showing and reports each step to the caller's callbacks.
 * Show claims the advert and posts Open, which takes the window by setting the service's Showing;
 * Close gives the window back. That shared field decides whether this advert is open, so the
 * delayed reward pays nothing after an early close.
 */
namespace Zelvik.Services.Adverts;

/// <summary>One full-window advert of the stand-in. It can be closed at any time; a rewarded one pays if left open.</summary>
public sealed class SampleAdvert(AdvertFormat format, LocalAdverts service, Mailbox mailbox) : IFullScreenAdvert
{
    public const float SecondsToReward = 3;

    private AdvertCallbacks? _callbacks;

    public AdvertFormat Format => format;

    public bool CanShow => _callbacks is null;

    public event Action? RewardEarned;

    private bool IsOpen => service.Showing == this;

    public void Show(AdvertCallbacks callbacks)
    {
        if (!CanShow)
        {
            mailbox.Post(() => callbacks.Failed("The advert has already been used."));
            return;
        }

        // Set before the post, so a second Show in the same frame is refused. A failed opening
        // uses the advert up as well.
        _callbacks = callbacks;
        mailbox.Post(() => Open(callbacks));
    }

    public void Close()
    {
        if (IsOpen)
        {
            // Cleared at once, so a repeated Close does nothing and Closed is posted once.
            service.Showing = null;
            mailbox.Post(_callbacks!.Closed);
        }
    }

    private void Open(AdvertCallbacks callbacks)
    {
        if (service.Presenter is not { } presenter || service.Showing is not null || service.FailToShow.Contains(format))
        {
            callbacks.Failed("The advert could not be shown.");
            return;
        }

        // Set before Present and Opened, so a Close made from inside either already finds the
        // advert open.
        service.Showing = this;
        presenter.Present(this);
        callbacks.Opened();
        if (format == AdvertFormat.Rewarded)
        {
            mailbox.Post(() => Reward(callbacks), SecondsToReward);
        }
    }

    private void Reward(AdvertCallbacks callbacks)
    {
        if (IsOpen)
        {
            callbacks.Rewarded?.Invoke();
            RewardEarned?.Invoke();
        }
    }
}
