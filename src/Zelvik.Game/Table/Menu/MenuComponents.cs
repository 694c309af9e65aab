/*
 * Creates the buttons of the table's menu with their handlers already attached: three call the
 * session's own methods, while the help button runs an action that the caller supplies.
 */
namespace Zelvik.Game.Table.Menu;

/// <summary>The menu's four buttons, each bound to what it does.</summary>
public sealed class MenuComponents(MainMenuZelvik menu, Action showHelp)
{
    public PillButton BtnContinue { get; } = Buttons.Primary("Continue", menu.ContinuePressed);

    public PillButton BtnNewGame { get; } = Buttons.Plain("New Game", menu.ConfirmNewGame, Pictures.Icon("refresh"));

    public PillButton BtnHowToPlay { get; } = Buttons.Plain("How to Play", showHelp, Pictures.Icon("book"));

    public PillButton BtnHome { get; } = Buttons.Plain("Home", menu.ConfirmExit, Pictures.Icon("home"));
}
