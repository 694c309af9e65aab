using SkiaSharp;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>One kind of level-up reward: its name, picture and colour.</summary>
public sealed record RewardTypeData(ECurrency Currency)
{
    public string name => Currency.ToString();

    public Art? sprite => Images.GetImage(name);

    public SKColor ParticleColour => Currency == ECurrency.coin ? Palette.CoinSpark : Palette.GemSpark;
}
