/*
 * Holds the tips printed on the sample adverts. SamplePresenter takes them in list order and
 * starts again after the last, and SampleAdvertLayout turns Cards into a fan and City into a
 * picture from the cities folder.
 */
namespace Zelvik.Game.Ads.Samples;

/// <summary>A piece of advice on a sample advert, with the cards that show it and the picture behind them.</summary>
internal sealed record PlayingTip(string Title, string Text, string Cards, string City)
{
    /// <summary>
    /// The presenter takes its index modulo Count, so the list must hold at least one tip. Cards is
    /// split at single spaces, one face for a code: "7c 7c Qh Qh" fans four.
    /// </summary>
    public static IReadOnlyList<PlayingTip> All { get; } =
    [
        new("Sequences come first",
            "Show three pure sequences and you see the maal. Until then, no card in your hand is a joker.",
            "4h 5h 6h", "06-temple-square"),
        new("Know the neighbours",
            "The cards just below and above the Tiplu, in its suit, are the Jhiplu and the Paplu. All three score.",
            "9s 10s Js", "01-lakeside"),
        new("Three of the very same",
            "Three identical cards make a tunnela, and it counts as one of your three sequences.",
            "Kd Kd Kd", "08-great-stupa"),
        new("Plenty of pairs?",
            "Two identical cards make a dublee. Show seven dublees and you see the maal without a single sequence.",
            "7c 7c Qh Qh", "02-tea-gardens"),
        new("The ace goes both ways",
            "An ace may open a sequence before the two, or crown one after the king.",
            "Qs Ks As", "11-high-pass"),
    ];
}
