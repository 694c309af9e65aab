/*
 * Writes a line once a second with the current time and, from AdsController.NextAdTime, the next
 * moment for the listed placements. Build makes the label and activates it in test mode only; the
 * loop starts when the component is enabled.
 */
namespace Zelvik.Game.Ads;

/// <summary>A strip for testers: the time, and the next moment at which each placement may show an interstitial.</summary>
public sealed class TimeTracker(AdsController ads, Label text) : Component
{
    /// <summary>
    /// The names are display text: "discard" stands for the game_exit action.
    /// </summary>
    private static readonly IReadOnlyList<(string Name, GameActionsEnum Action)> Placements =
    [
        ("start", GameActionsEnum.game_start), ("new game", GameActionsEnum.new_game),
        ("discard", GameActionsEnum.game_exit), ("end", GameActionsEnum.end_game),
    ];

    public static Node Build(AdsController ads)
    {
        var text = Texts.Tiny().Padded(Space.S, 0).Backed(Surfaces.Pill).At(Anchors.BottomLeft).Sorted(Layer.Toast);
        (text.Active, text.IgnoresInput) = (ads.IsTestMode, true);
        return text.With(new TimeTracker(ads, text));
    }

    protected override void OnEnable() => Run(async () =>
    {
        while (true)
        {
            // Waits before the first line is written, so the strip has no times during its first
            // second.
            await Wait.Seconds(1);
            var next = Placements.Select(placement => $"{placement.Name} {TimeOfDay(ads.NextAdTime(placement.Action))}");
            text.Text = $"{TimeOfDay(App.Now).Colored(Palette.Gold)}  Next advert: {string.Join(", ", next)}";
        }
    });

    private static string TimeOfDay(DateTime moment) => DateAndTimeHelper.ToFormat(moment, "HH:mm:ss");
}
