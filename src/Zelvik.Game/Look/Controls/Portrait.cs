/*
 * Stacks a rounded picture and a ring in a node of fixed size.
 */
namespace Zelvik.Game.Look.Controls;

/// <summary>A face in a round frame. Tint the <see cref="Ring"/> to mark it.</summary>
public sealed class Portrait : Node
{
    private readonly Sprite _face = new Sprite().Fill().Padded(2);

    public Portrait(Art? face, float size)
    {
        // The ring is 3 thick up to a size of 66 and a 22nd of the size above that.
        Ring = new Node().Fill().Backed(Surfaces.Ring(Math.Max(3, size / 22))).Tinted(Palette.Paper);
        this.Holding(_face, Ring).Sized(size).Backed(new Box(Palette.PanelDark) { Radius = Box.Round, Shadow = Surfaces.Lifted });
        Face = face;
    }

    public Node Ring { get; }

    public Art? Face
    {
        get;
        set
        {
            // Face keeps the picture as given; only the sprite gets the rounded one.
            field = value;
            _face.Art = value?.Rounded(Box.Round);
        }
    }
}
