namespace Zelvik.Tools.Shots;

/// <summary>A picture to take: its file name without the extension, and how to bring a game to that screen.</summary>
internal sealed record Shot(string Name, Func<TestGame> Stage);
