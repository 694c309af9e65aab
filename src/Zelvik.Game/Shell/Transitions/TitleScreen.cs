using Zelvik.Game.Look.Cards;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Shell.Transitions;

/// <summary>The game's name under a fan of cards. Start-up and the transition share it, so one runs into the other.</summary>
internal sealed class TitleScreen : Node
{
    private const float DegreesApart = 15;
    private const float FanRadius = 250;

    public TitleScreen()
    {
        Art[] faces =
        [
            CardArt.Face(0, 1, Suite.Spade), CardArt.Face(0, 13, Suite.Heart), CardArt.StarJoker,
            CardArt.Face(0, 12, Suite.Diamond), CardArt.Face(0, 11, Suite.Club),
        ];
        Fan = [.. faces.Select((face, index) => Spoke(face).Turned((index - (faces.Length / 2)) * DegreesApart))];
        var backdrop = new Sprite(Pictures.Backdrop).Fill();
        var logo = new Sprite(Pictures.Logo).Wide(480).At(Anchors.Centre, y: 20);
        Scenery = [backdrop, logo];
        this.Holding([backdrop, .. Fan, logo]).Fill().Backed(Surfaces.Night);
    }

    /// <summary>Each card on an arm that turns about the fan's pivot.</summary>
    public IReadOnlyList<Node> Fan { get; }

    public IReadOnlyList<Node> Scenery { get; }

    private static Node Spoke(Art face) =>
        Stack(new Sprite(face.WithShadow(Surfaces.Lifted)).Sized(148, 200).At(Anchors.Centre, y: -FanRadius))
            .At(Anchors.Centre, y: 90);
}
