namespace Zelvik.Game.Look.Controls;

/// <summary>The knob of a <see cref="Switch"/>, which slides to the right for on and to the left for off.</summary>
public sealed class SlideToggleButton : Node
{
    private const float Travel = 13;
    private const float SlideSeconds = 0.12f;

    public SlideToggleButton(bool isOn) => this.Sized(26).Backed(Surfaces.Knob).Position = PlaceFor(isOn);

    public void MoveTheSliderToOn(bool turnOn)
    {
        this.StopTweens();
        this.MoveTo(PlaceFor(turnOn), SlideSeconds).InRealTime();
    }

    private static Vector2 PlaceFor(bool isOn) => new(isOn ? Travel : -Travel, 0);
}
