/*
 * Runs the reward countdown on a sample advert's card. Waking subscribes to RewardEarned and
 * starts a tween that is display alone: the advert's event, not the tween's end, leads to
 * ShowEarned. For other formats the view just reports the closing.
 */
using Zelvik.Services.Adverts;

namespace Zelvik.Game.Ads.Samples;

/// <summary>Counts a rewarded sample advert down, and tells the advert when its card has gone, however that came about.</summary>
internal sealed class SampleAdvertView(SampleAdvert advert, Label status, ProgressBar progress, PillButton closeButton)
    : Component
{
    private Tween? _countdown;

    protected override void OnWake()
    {
        if (advert.Format == AdvertFormat.Rewarded)
        {
            advert.RewardEarned += ShowEarned;
            ShowTimeLeft(SampleAdvert.SecondsToReward);
            _countdown = this.TweenNumber(SampleAdvert.SecondsToReward, 0, SampleAdvert.SecondsToReward, ShowTimeLeft)
                .Eased(Ease.Linear).InRealTime();
        }
    }

    protected override void OnDisable() => advert.Close();

    private void ShowTimeLeft(float seconds)
    {
        // Rounds up and stops at 1: 4.2 shows 5, and 0 still shows 1, because the reward has not
        // been announced yet.
        status.Text = $"Reward in {Math.Max(1, (int)MathF.Ceiling(seconds))}";
        progress.Value = 1 - (seconds / SampleAdvert.SecondsToReward);
    }

    private void ShowEarned()
    {
        // A later step of the tween would write the countdown over the new text.
        _countdown?.Stop();
        (status.Text, progress.Value) = ("Reward earned".Colored(Palette.Gain), 1);
        (closeButton.Text, closeButton.Tone) = ("Claim reward", Tone.Gold);
        closeButton.PunchScale(0.12f, 0.4f).InRealTime();
    }
}
