/*
 * Dress redraws the slider from its state: StateChanged runs it, and it sets the bar, the knob's
 * place and size, and the opacity.
 */
namespace Zelvik.Game.Look.Controls;

/// <summary>A slider with a golden track and a round knob.</summary>
public sealed class SliderBar : Slider
{
    private const float KnobSize = 28;

    private readonly ProgressBar _bar = new(Length.Fill, 10);
    private readonly Node _knob = new Node().Backed(Surfaces.Knob).Sized(KnobSize);

    public SliderBar(float min, float max, float value, Action<float> onChanged) : base(min, max)
    {
        this.Holding(_bar, _knob).Sized(240, 44).Padded(KnobSize / 2, 0);
        StateChanged.Subscribe(this, Dress);
        Changed.Subscribe(this, onChanged);
        Value = value;
    }

    private void Dress()
    {
        _bar.Value = Fraction;
        // The offset runs from -14 at fraction 0 to 14 at fraction 1, matching the side padding.
        _knob.At(new Vector2(Fraction, 0.5f), (Fraction - 0.5f) * KnobSize).Scaled(IsHovered || IsPressed ? 1.12f : 1);
        Alpha = Interactable ? 1 : 0.5f;
    }
}
