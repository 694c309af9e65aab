using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>A small icon of one kind of reward with an amount beside it.</summary>
public sealed class RewardChip : Row
{
    public RewardChip(string kind) : base(Space.XS)
    {
        Icon = Add(Widgets.Picture(Images.GetImage(kind), 26));
        Value = Add(Texts.Small().Tinted(RewardLook.ColourOf(kind)));
    }

    public Sprite Icon { get; }

    public Label Value { get; }
}
