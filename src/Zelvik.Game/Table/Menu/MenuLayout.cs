/*
 * Assembles the menu popup from the bound buttons and a well of settings, and routes its ways of
 * closing back to the session.
 */
using Zelvik.Game.Table.Pieces;

namespace Zelvik.Game.Table.Menu;

/// <summary>The table's menu, with the settings that matter during a game.</summary>
public static class MenuLayout
{
    private const float ButtonWidth = 270;

    public static Popup Build(MainMenuZelvik menu, Action showHelp)
    {
        var buttons = new MenuComponents(menu, showHelp);
        Node[] actions = [buttons.BtnContinue, buttons.BtnNewGame, buttons.BtnHowToPlay, buttons.BtnHome];
        var settings = Column(Space.M,
            new Switch("Sound", true, null, "sound").FillWidth().With(new ToggleSound()),
            new Switch("Music", true, null, "music").FillWidth().With(new ToggleMusic()),
            Widgets.Divider(),
            SettingsComponents.Build()).Sized(310, Length.Fill).Padded(Space.L, 0).Backed(Surfaces.Well);

        var content = Row(Space.L, Column(Space.M, actions.Select(button => button.Wide(ButtonWidth))), settings);
        var popup = new Popup("Menu", content, menu.ContinuePressed);
        popup.Attach(new RibbonUnderQuestions(popup.Frame!));
        // The overlay has its own handler because a press there before the game has started only
        // hides the menu. ContinuePressed, which the popup is given above, also ends the new
        // session and brings up the table's buttons.
        popup.Panel.OverlayPanel!.Clicked.Subscribe(popup, menu.MainMenuOverlayPressed);
        return popup;
    }
}
