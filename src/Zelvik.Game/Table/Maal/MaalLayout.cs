/*
 * Builds two popups that get their contents in different ways. The dialog is laid out once with
 * empty pictures, and its subscription to MaalShown fills them for each new maal. The details
 * panel is made for one given maal, and MaalDetails puts the chart into it on waking.
 */
using Zelvik.Game.Table.Hud;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Maal;

/// <summary>The dialog that reveals the maal, and the panel that lists what it makes wild and valuable.</summary>
public static class MaalLayout
{
    /// <summary>The width of a lesser card beside the maal.</summary>
    public const float SideCardWidth = 92;

    private const string SequenceAdvice = "Every card tinted gold is now a joker for you.";
    private const string DubleeAdvice = "One more dublee wins, but no joker can stand in for it.";

    public static Popup BuildDialog(MaalInfoDialogueController dialog, UIControllerZelvik ui)
    {
        var (zelvik, alterCard) = (new ZelvikContainer(), new Sprite());
        var (alter, star) = (Captioned(alterCard, "Alter"), Captioned(new Sprite(UIControllerZelvik.GetStarSprite()), "Star"));
        var btnChangeMaal = Buttons.Go("Change Maal", dialog.ChangeMaalWithAd, Pictures.Icon("video"));
        var advice = Texts.Body();
        // The settings for alter and star, the right to change the maal and the kind of show are
        // read anew each time, as they may differ from one maal to the next. The star's picture
        // does not depend on the maal and is set above.
        dialog.MaalShown.Subscribe(zelvik, () =>
        {
            zelvik.Tiplu.Art = ui.GetTipluSprite().WithShadow(Surfaces.Glow);
            (zelvik.Jhiplu.Art, zelvik.Paplu.Art) = (ui.GetJhipluSprite(), ui.GetPapluSprite());
            alterCard.Art = ui.GetAlterSprite();
            (alter.Active, star.Active) = (ConstantsZelvik.AlterEnabled == 1, ConstantsZelvik.JokerEnabled == 1);
            btnChangeMaal.Active = dialog.CanChangeMaal;
            advice.Text = $"Keep these cards: they score.\n{(dialog.IsForDublees ? DubleeAdvice : SequenceAdvice)}";
        });
        var content = Column(Space.M,
            Row(Space.M, zelvik, alter, star).High(290),
            advice,
            Row(Space.M, btnChangeMaal, Buttons.Primary("OK", dialog.CloseInfoDialog)));
        // Attaching the controller here makes the popup its Node, which it casts back to a Popup
        // in order to open and close it.
        return new Popup("The Maal", content.AtLeast(460), dialog.CloseInfoDialog).With(dialog);
    }

    public static Popup BuildDetails(CardFace maal)
    {
        var chart = Stack();
        var key = Texts.Caption("The numbers are points. All of these cards are jokers for you.");
        // MaalDetails sits on the popup but fills only the inner stack. When it destroys its Node,
        // the whole popup goes, not just the chart.
        return new Popup("Maal Cards", Column(Space.M, chart, key)).With(new MaalDetails(maal, chart));
    }

    /// <summary>A lesser card beside the maal, over its name.</summary>
    public static Node Captioned(Sprite card, string name) => Column(Space.S, card.Sized(SideCardWidth, 124), Texts.Caption(name));
}
