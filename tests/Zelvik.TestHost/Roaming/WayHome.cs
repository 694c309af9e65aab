using Zelvik.Engine.Input;
using Zelvik.Engine.Ui;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.Round;
using Zelvik.TestHost.Tables;

namespace Zelvik.TestHost.Roaming;

/// <summary>Getting back to a free lobby from anywhere, by whatever on the screen looks like a way out.</summary>
public static class WayHome
{
    private const int MostTries = 150;
    private const int TriesOfTheObvious = 60;
    private const int WaysPastInterruptions = 5;

    // The likeliest first. None of them buys or claims anything that is not being handed over already.
    private static readonly IReadOnlyList<string> WaysOut =
    [
        "Claim reward", "Back to the game", "Bundle button", "Accept and Continue", "Consent",
        "Yes", "Home", "close", "Collect", "OK", "Cancel", "Continue", "Back", "Reveal", "Cut Here", "menu",
    ];

    public static bool IsHome(this TestGame game) =>
        game.Scene == TolvaneConstants.SceneNames.MAIN_SCENE && game.CanTap("settings") && game.CanTap("Achievements");

    /// <summary>The buttons that would answer a click on their middle.</summary>
    public static List<Button> Tappable(this TestGame game) =>
        [.. game.Visible().OfType<Button>().Where(button => button.IsUsable && button.IsReachable)];

    /// <summary>A round on the way is given up. Throws a <see cref="GameFault"/> at a dead end.</summary>
    public static TestGame GoHome(this TestGame game)
    {
        for (var tries = 0; !(game.IsHome() && game.Wait(0.6f).IsHome()); tries++)
        {
            game.Require(tries < MostTries, $"There is no way from {game.Scene} to the lobby.");
            TryWayOut(game, tries);
            game.Wait(0.6f);
        }

        return game;
    }

    /// <summary>Enters a city from the lobby and starts a round there, past any advert, up to its first turn.</summary>
    public static TestGame StartRound(this TestGame game, long stake)
    {
        var table = game.TapCity(stake).WaitThroughAdverts(() => game.CanTap("Start"), "the table's options").Table();
        return game.Tap("Start").WaitThroughAdverts(() => table.Game.GameStarted, "the deal");
    }

    public static TestGame WaitThroughAdverts(this TestGame game, Func<bool> condition, string what)
    {
        for (var tries = 0; !condition(); tries++)
        {
            game.Require(tries < MostTries, $"Waited in vain for {what}.");
            if (WaysOut.Take(WaysPastInterruptions).FirstOrDefault(game.CanTap) is { } way)
            {
                game.Tap(game.Reachable(way)!);
            }

            game.Wait(0.3f);
        }

        return game;
    }

    /// <summary>Whether the start-up screen has led to the lobby or to the table.</summary>
    public static bool HasStarted(this TestGame game) =>
        game.Scene is TolvaneConstants.SceneNames.MAIN_SCENE or TolvaneConstants.SceneNames.GAME_SCENE;

    public static TestGame PassStartUp(this TestGame game) => game.WaitThroughAdverts(game.HasStarted, "the lobby or the table");

    private static void TryWayOut(TestGame game, int tries)
    {
        if (TolvaneConstants.IsTutorial && TableScene.Current is { Game.GameFinished: false })
        {
            game.FinishTutorial();
            return;
        }

        var buttons = game.Tappable();
        if (tries >= TriesOfTheObvious && tries % 3 == 0 && buttons.Count > 0)
        {
            game.Tap(buttons[tries / 3 % buttons.Count]);
        }
        else if (WaysOut.SelectMany(way => buttons.Where(button => button.IsCalled(way))).FirstOrDefault() is { } exit)
        {
            game.Tap(exit);
        }
        else if (buttons.Find(button => button.Caption().EndsWith("is enough", StringComparison.Ordinal)) is { } modest)
        {
            game.Tap(modest);
        }
        else if (tries % 4 == 3 && game.Adverts().Showing is null)
        {
            game.PressKeys(Key.Escape);
        }
    }
}
