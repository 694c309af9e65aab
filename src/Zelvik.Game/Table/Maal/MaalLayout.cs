using Zelvik.Game.Ads;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Maal;

/// <summary>The dialog that reveals the maal, and the panel that lists what it makes wild and valuable.</summary>
public static class MaalLayout
{
    public static Popup BuildDialog(MaalInfoDialogueController dialog)
    {
        var card = new Sprite().Sized(170, 230);
        var btnChangeMaal = Buttons.Go("Change Maal", dialog.ChangeMaalWithAd, Pictures.Icon("video"));
        dialog.MaalShown.Subscribe(card, maal =>
            (card.Art, btnChangeMaal.Active) = (maal.WithShadow(Surfaces.Glow), dialog.CanChangeMaal));
        var content = Column(Space.M,
            Stack(Widgets.Icon("sunburst", 330).Pinned(Anchors.Centre), card).High(280),
            Texts.Body("Cards tinted yellow are now your jokers.\nKeep the maal and its neighbours: they score."),
            Row(Space.M, btnChangeMaal, Buttons.Primary("OK", dialog.CloseInfoDialog)));
        return new Popup("The Maal", content.AtLeast(460), dialog.CloseInfoDialog).With(dialog);
    }

    public static Popup BuildDetails(CardFace maal)
    {
        var chart = MaalChart.Build(maal, withAlter: ConstantsZelvik.AlterEnabled == 1,
            withStars: ConstantsZelvik.JokerEnabled == 1);
        var key = Texts.Caption("The numbers are points. All of these cards are jokers for you.");
        var popup = new Popup("Maal Cards", Column(Space.M, chart, key));
        AppFocusInformer.OnApplicationFocusChanged.Subscribe(popup, _ => popup.Panel.CloseIt());
        return popup;
    }
}
