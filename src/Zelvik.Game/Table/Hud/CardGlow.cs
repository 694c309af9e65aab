using Zelvik.Game.Look.Cards;

namespace Zelvik.Game.Table.Hud;

/// <summary>The light around a card that may be taken. It breathes for a while each time it is shown.</summary>
public sealed class CardGlow : Node
{
    private const int Breaths = 10;

    private static readonly Box Light = new(Palette.GoldLight) { Radius = 14, Shadow = new(Palette.GoldLight, 14) };

    public CardGlow() => this.Named("Glow").Sized(CardArt.Size.X + 10, CardArt.Size.Y + 10).Backed(Light);

    protected override void OnActivationChanged()
    {
        this.StopTweens();
        Alpha = 1;
        if (IsActiveInScene)
        {
            this.FadeTo(0.45f, 0.7f).Eased(Ease.InOutSine).InRealTime().Yoyo(Breaths);
        }
    }
}
