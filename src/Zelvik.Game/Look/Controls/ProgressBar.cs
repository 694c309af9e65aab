namespace Zelvik.Game.Look.Controls;

/// <summary>A bar that fills from the left, with an optional text on it.</summary>
public sealed class ProgressBar : Node
{
    public ProgressBar(Length width, float height = 14, Tone? tone = null)
    {
        Filling = Add(new Sprite(Surfaces.Solid(tone ?? Tone.Gold)) { FillAmount = 0 }.Fill());
        Label = Add(new Label("", TextStyles.Tiny with { Outline = Palette.Night }).Pinned(Anchors.Centre));
        this.Sized(width, height).Backed(Surfaces.Track);
    }

    public Sprite Filling { get; }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Filling.FillAmount;
        set => Filling.FillAmount = value;
    }
}
