/*
 * Catches the start-up screen at two moments, and the transition to the main scene from both the
 * lobby and the table.
 */
using Zelvik.Game.Foundation.Scenes;
using Zelvik.Game.Foundation.Settings;

namespace Zelvik.Tools.Shots;

/// <summary>The start-up screen and the transition.</summary>
internal sealed class StartupShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("startup-opening", () => Fresh().Wait(0.3f)),
        new("startup-privacy", () => Fresh().Wait(2)),
        new("startup-transition", () => Transition(TestGame.InLobby())),
        new("table-transition", () => Transition(new(new TestSetup { Scene = TolvaneConstants.SceneNames.GAME_SCENE }))),
    ];

    private static TestGame Fresh() => new(new TestSetup { Scene = null });

    /// <summary>
    /// The game passed in must be the running one, as LoadMainScene takes no game. Only four steps
    /// follow, to stop before the transition is over.
    /// </summary>
    private static TestGame Transition(TestGame game)
    {
        TolvaneUtil.LoadMainScene(GameActionsEnum.none);
        return game.Step(4);
    }
}
