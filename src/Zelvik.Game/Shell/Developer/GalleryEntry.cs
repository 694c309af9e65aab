namespace Zelvik.Game.Shell.Developer;

/// <summary>A tile of the developer scene. <paramref name="Build"/> makes the panel behind it, afresh for each visit.</summary>
/// <param name="Icon">A name under assets/art/icons.</param>
public sealed record GalleryEntry(string Title, string Icon, Func<Node> Build);
