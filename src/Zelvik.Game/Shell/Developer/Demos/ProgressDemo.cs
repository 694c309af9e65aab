/*
 * Shows loaders, a counting number, a countdown and a progress indicator in one popup. Each helper
 * creates the labels and sprites, attaches the component that drives them and returns the layout.
 * The loaders run by themselves, while the other samples respond to a button or a slider through
 * callbacks that hold on to the component or the bar.
 */
namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>The loaders, the progress indicator, a counting number and a countdown.</summary>
internal static class ProgressDemo
{
    private const float Goal = 250_000;
    private const int CountdownSeconds = 90;

    public static Node Build() => new Popup("Progress", Column(Space.M,
        Row(Space.M,
            Exhibit.Of("Loaders", "One turns, one fills", Loaders()),
            Exhibit.Of("Counter", "Largest digit first", Counter()),
            Exhibit.Of("Countdown", "Runs on while the game is closed", Countdown())),
        Indicator()));

    private static Node Loaders()
    {
        // Goes to the spinner and also into the row below, so the spinner's dots appear beside the
        // word. The fixed width stops the word from shifting as they change.
        var dots = Texts.Small().AlignedLeft().Wide(16);
        // The radial fill mode goes with FillOnly, which makes the coin fill up where the spinner
        // turns.
        var coin = new Sprite(Pictures.Coin) { FillMode = FillMode.Radial }.Sized(64);
        return Column(Space.S,
            Row(Space.L, new Spinner(dots: dots), coin.With(new LoadingAnimation(coin) { FillOnly = true })),
            Row(0, Texts.Small("Loading"), dots));
    }

    private static Node Counter()
    {
        var amount = Texts.Title("0");
        var counter = amount.Attach(new NumberDataUpdater(amount) { ShowValueInShortFormat = true });
        // Captured by the click action, so it grows while the panel exists: 5432, 10864, 16296. A
        // newly built panel begins at 0.
        var total = 0;
        return Column(Space.M,
            Widgets.Amount(Pictures.Coin, amount),
            Buttons.Go("+5,432", () => counter.SetValue(total += 5432)).Compact());
    }

    private static Node Countdown()
    {
        // Shows zero in the timer's own format until the first update arrives.
        var time = Texts.Title(DateAndTimeHelper.SecondsToMinutesString(0));
        var timer = time.Attach(new CountDownTimer("workshop") { ResumeOnEnabled = true });
        timer.OnTimerValueUpdated.Subscribe(time, seconds => time.Text = DateAndTimeHelper.SecondsToMinutesString(seconds));
        // A press during a running countdown starts it again from the full 90 seconds.
        return Column(Space.M,
            Widgets.Amount(Pictures.Icon("clock"), time),
            Buttons.Go("Start", () => timer.ResetAndRestartTimer(CountdownSeconds)).Compact());
    }

    private static Node Indicator()
    {
        var bar = new ProgressBar(Length.Fill, 22, Tone.Green);
        var indicator = new ProgressIndicator
        {
            ProgressIndicatorImage = bar.Filling,
            ProgressInPercentText = bar.Label,
            ProgressSlider = new SliderBar(0, Goal, 0, Show) { Step = 500 }.FillWidth(),
            ProgressTitleText = Texts.Strong(),
            CurrentValueLabelText = Texts.Caption(),
            CurrentValueText = Texts.Small(),
            TotalValueLabelText = Texts.Caption(),
            TotalValueText = Texts.Small(),
        };
        // Must come before the first Show, which looks for the indicator on the bar.
        bar.Attach(indicator);
        // Starts at 250,000 times 0.6, so 150,000, or 60 percent of the goal.
        Show(Goal * 0.6f);
        return Column(Space.S,
            Row(Space.S,
                indicator.ProgressTitleText,
                Spacer(),
                indicator.CurrentValueLabelText,
                indicator.CurrentValueText,
                indicator.TotalValueLabelText,
                indicator.TotalValueText).FillWidth(),
            bar,
            indicator.ProgressSlider).FillWidth().Padded(Space.L, Space.M).Backed(Surfaces.Tile);

        // Looks the indicator up on the bar because the slider takes this function as its callback
        // while the indicator variable is still being assigned.
        void Show(float current) => bar.Get<ProgressIndicator>()!.SetProgressValues(Goal, current, title: "Coins won");
    }
}
