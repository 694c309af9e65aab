namespace Zelvik.Tools.Shots;

/// <summary>A picture to take: its file name without the extension, and how to start a game and bring it to that screen.</summary>
internal sealed record Shot(string Name, Func<TestGame> Stage);
