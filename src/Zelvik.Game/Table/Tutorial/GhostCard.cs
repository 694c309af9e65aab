using Zelvik.Game.Look.Cards;
using Zelvik.Game.Round.Cards;
using Zelvik.Game.Table.Tutorial.Guide;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Tutorial;

/// <summary>The see-through copy of a card that a panel's pointer carries to the pile, to show how a throw is made.</summary>
public sealed class GhostCard(TutorialInstructionController panel)
{
    private const float Alpha = 0.75f;

    private Sprite? _ghostCard;

    private PointerAnimator Animator => panel.Pointer!;

    public void SetGhostCard(CardZelvik target)
    {
        Destroy();
        _ghostCard = Animator.Target.Add(new Sprite(CardSprites.GetCardFaceSprite(target)).Named("Ghost_Card"))
            .Sized(CardArt.Size.X, CardArt.Size.Y).Pinned(Anchors.Centre).Faded(Alpha);
        _ghostCard.SiblingIndex = 0;
        SetGhostCardVisibility(true);
    }

    /// <summary>Shows or hides the ghost together with the pointer. Without a ghost it does nothing.</summary>
    public void SetGhostCardVisibility(bool visible)
    {
        if (_ghostCard is null)
        {
            return;
        }

        Animator.Target.Active = visible;
        if (visible)
        {
            Animator.RestartAnimation();
        }
        else
        {
            Animator.StopAnimation();
        }
    }

    public void Destroy()
    {
        SetGhostCardVisibility(false);
        _ghostCard?.Destroy();
        _ghostCard = null;
    }
}
