/*
 * Lays out one message as a row, with its text above its date and the link and gift buttons at the
 * end.
 */
namespace Zelvik.Game.Table.Notices;

/// <summary>The view of one message. Whoever lists it binds the buttons.</summary>
public sealed class MessageComponents : Node
{
    /// <summary>
    /// The state is taken once, and a later claim does not change the view. A gift's button shows
    /// only while there is something to claim: 50 unclaimed coins show "50", while 0 coins or a
    /// claimed gift hide it.
    /// </summary>
    public MessageComponents(MessageItem message)
    {
        (MessageTxt.Text, MsgDateTime.Text) = (Markup.Literal(message.MessageString), Markup.Literal(message.DateTime));
        (BtnGetCoin.Text, BtnGetCoin.Active) = ($"{message.Coins}", message is { Coins: > 0, CoinClaimed: false });
        (BtnGetXp.Text, BtnGetXp.Active) = ($"{message.Xp} XP", message is { Xp: > 0, XpClaimed: false });
        BtnUrl.Active = message.Url.Length > 0;
        this.Holding(Row(Space.S, Column(0, MessageTxt, MsgDateTime), Spacer(), BtnUrl, BtnGetCoin, BtnGetXp).FillWidth())
            .FillWidth().Padded(Space.M, Space.S).Backed(Surfaces.Tile);
    }

    public Label MessageTxt { get; } = Texts.Small().AlignedLeft();

    public Label MsgDateTime { get; } = Texts.Caption().AlignedLeft();

    public PillButton BtnUrl { get; } = Buttons.Round("info", null, size: 40);

    public PillButton BtnGetCoin { get; } = Buttons.Go("", null).Compact();

    public PillButton BtnGetXp { get; } = Buttons.Go("", null).Compact();
}
