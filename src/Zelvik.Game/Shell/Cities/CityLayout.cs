/*
 * Builds the lobby's row of cities from a snapping list, a resume button and a click blocker, and
 * hands all three to one GameEntryCityHandler that runs them. CardList sets up the list's look and
 * movement. Defaults reads the shipped cities, which are the handler's first cards and also give
 * GameTableGenerator its pictures.
 */
using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.Shell.Cities.Scrolling;

namespace Zelvik.Game.Shell.Cities;

/// <summary>The row of cities across the lobby.</summary>
public static class CityLayout
{
    private const string ShippedCities = "groups/cities.json";

    public static Node Build()
    {
        var list = CardList().Sized(Canvas.Width, 436);
        var blocker = new Node("ClickBlock").Sized(Canvas.Width, 2 * Canvas.Height).Pinned(Anchors.Centre).Blocking().Sorted(1)
            .Hidden();
        var resume = Buttons.Primary("Resume Game", null, Pictures.Icon("play")).Compact()
            .Pinned(Anchors.TopRight, -Space.L, Space.S);
        return Stack(list, resume.Hidden(), blocker)
            .With(new GameEntryCityHandler(new(list), Defaults()) { ClickBlockPanel = blocker, GameResumeButton = resume });
    }

    /// <summary>A snapping list for <see cref="StakeCard"/>s, which lights the one in the middle.</summary>
    public static ScrollSnapRect CardList()
    {
        // With these values a card starts to grow about 2.54 world units from the middle, where
        // (3.1 - d) / (3.1 + d) reaches 0.1, and has its full size from about 1.39, where it
        // reaches 0.38.
        var list = new ScrollSnapRect(Axis.Horizontal)
        {
            DefaultScale = 1.2f,
            FocusedScale = 1.58f,
            Divider = 3.1f,
            SnapSpeed = 6,
            Elbow = 16,
        };
        list.Focused.Subscribe(list, focused =>
        {
            foreach (var card in list.Items.OfType<StakeCard>())
            {
                // Set on every card at each move, so that the one lit before goes dark.
                card.IsFocused = card == focused;
            }
        });
        return list;
    }

    /// <summary>The cities that ship with the game, the stake-free one first.</summary>
    public static List<CityCardData> Defaults()
    {
        var shipped = Json.Read<CitiesListData>(Assets.ReadText(ShippedCities))!;
        shipped.FindPictures(path => new SvgArt(path));
        // Cards and stakes are paired by position, so this city must stay first, opposite the
        // default row that WithStakeFreeCity puts in front.
        return [new() { name = "Hill Village", Art = Pictures.Named("cities/00-hill-village") }, .. shipped.CitList];
    }
}
