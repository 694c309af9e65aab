namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>A framed sample with a title and a line about it.</summary>
internal static class Exhibit
{
    public static Node Of(string title, string note, Node sample) => Column(Space.XS,
        Stack(sample).Fill().Clipped(),
        Texts.Strong(title),
        Texts.Caption(note)).Sized(280, 200).Padded(Space.S, Space.S, Space.S, Space.M).Backed(Surfaces.Tile);
}
