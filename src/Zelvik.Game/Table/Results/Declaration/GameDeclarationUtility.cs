/*
 * Splits the declaration into making the panel and showing it, so that the caller can add the
 * popup to its node in between. Both steps need the round's MaalCard to be set.
 */
using Zelvik.Game.Round;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Table.Results.Declaration;

/// <summary>Makes the panel with the winner's hand, and clears the table for it.</summary>
public static class GameDeclarationUtility
{
    public static Popup PrepareGameDeclarationPanel(TableScene table, PlayerZelvik winner, Button btnContinue) =>
        DeclarationLayout.Build(winner, table.SeatOf(winner).PlayerSprite, table.Game.MaalCard!, btnContinue);

    public static void ShowGameDeclaration(TableScene table, Popup panel)
    {
        table.ViewOf(table.Game.MaalCard!).SetFace(true);
        table.Ui.WithdrawTurnControls();
        table.Log.CreateLog("\nDeclared Game<br>");
        panel.Open();
    }
}
