/*
 * Opens the developer scene with DevMode on for each shot, and adds one shot per
 * DeveloperScene.Entries item, so a new entry gets a picture with no edit here.
 */
using Zelvik.Engine.Scenes;
using Zelvik.Game.Shell.Developer;

namespace Zelvik.Tools.Shots;

/// <summary>The developer scene and what lies behind each of its tiles.</summary>
internal sealed class DeveloperShots : IShotList
{
    /// <summary>
    /// A title such as "Reward Tutorial" is named developer-reward-tutorial.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("developer", () => Open().Wait(1.5f)),
        new("developer-sparkles", () => Visit("Effects").Tap(Canvas.Centre).Wait(0.25f)),
        .. DeveloperScene.Entries.Select(entry =>
            new Shot($"developer-{entry.Title.ToLowerInvariant().Replace(' ', '-')}", () => Visit(entry.Title))),
    ];

    private static TestGame Open() => new(new TestSetup { Scene = DeveloperScene.Name, DevMode = true });

    private static TestGame Visit(string title) => Open().Tap(title).Wait(2.7f);
}
