/*
 * Turns an item identifier into a name, picture and colour, then hands them with the quantity to
 * the inherited SetValues, which writes them on the tile.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>A reward tile that finds its own name, picture and colour from an item identifier.</summary>
public sealed class RewardItemView(RewardTile tile) : RewardIconUI(tile)
{
    /// <summary>A filled tile; place its node.</summary>
    public static RewardItemView Create(string identifier, long quantity, float width = RewardTile.UsualWidth)
    {
        var tile = new RewardTile(width);
        var view = tile.Attach(new RewardItemView(tile));
        view.SetValues(identifier, quantity);
        return view;
    }

    public void SetValues(string identifier, long quantity)
    {
        // The arms are tried in order on the lowercased text: "Coin_Pack" contains "coin" and
        // becomes "Coins", and coin wins if gem occurs too. "xp" must be the whole identifier.
        var (name, picture, kind) = identifier.ToLowerInvariant() switch
        {
            var text when text.Contains(Rewards.Coin) => ("Coins", CurrencyNames.coin_big_heap, Rewards.Coin),
            var text when text.Contains(Rewards.Gem) => ("Gem(s)", CurrencyNames.gem_small_heap, Rewards.Gem),
            Rewards.Xp => ("XP", Rewards.Xp, Rewards.Xp),
            _ => ("Coins", "", ""),
        };
        SetValues(name, Images.GetImage(picture), RewardLook.ColourOf(kind), quantity);
    }
}
