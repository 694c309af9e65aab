/*
 * Builds the "Bet Tables" popup from a card list and a link that copies sample table data to the
 * clipboard, and attaches the GameTableGenerator that is given the list.
 */
using Zelvik.Game.Shell.Cities;
using Zelvik.Services;

namespace Zelvik.Game.Shell.BetTables;

/// <summary>The bet tables on a panel of their own.</summary>
public static class BetTableLayout
{
    public static Popup Build()
    {
        var list = CityLayout.CardList().Sized(790, 436);
        var sample = Buttons.Link(
            "Copy a sample file", () => GameServices.Current.Device.CopyToClipboard(GameTableJsonCreator.GetTablesJson()));
        return new Popup("Bet Tables", Column(0, list, sample)).With(new GameTableGenerator(new(list)));
    }
}
