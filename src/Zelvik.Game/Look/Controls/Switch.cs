/*
 * Lays out an optional icon, an optional caption and a sliding knob on a track, and keeps them in
 * step with the toggle it inherits from. StateChanged leads to Refresh, which recolours the track
 * and sends the knob to its side, while Changed carries a new value to the caller.
 */
namespace Zelvik.Game.Look.Controls;

/// <summary>An on/off switch. With a caption it is a whole row, all of which can be clicked.</summary>
public sealed class Switch : Toggle
{
    private readonly SlideToggleButton _knob;
    private readonly Node _track;

    public Switch(string caption, bool isOn, Action<bool>? onChanged, string? icon = null) : base(isOn)
    {
        _knob = new SlideToggleButton(isOn);
        _track = Stack(_knob).Sized(60, 34);
        var row = Add(Row(Space.M).Fill());
        if (icon is not null)
        {
            row.Add(Widgets.Icon(icon, 26).Tinted(Palette.Quiet));
        }

        if (caption.Length > 0)
        {
            row.Add(Texts.Strong(caption).AlignedLeft().FillWidth());
        }

        row.Add(_track);
        Height = 44;
        // Only Dress is needed here, because the knob was built with the starting state and has
        // nowhere to move.
        Dress();
        StateChanged.Subscribe(this, Refresh);
        Attach(new ClickSoundScript { EnablePuchuk = false });
        Changed.Subscribe(this, on => onChanged?.Invoke(on));
    }

    private void Dress()
    {
        _track.Background = IsOn ? Surfaces.Solid(Tone.Green) : Surfaces.Track;
        _knob.Scale = new Vector2(IsHovered ? 1.1f : 1);
        Alpha = Interactable ? 1 : 0.5f;
    }

    private void Refresh()
    {
        Dress();
        _knob.MoveTheSliderToOn(IsOn);
    }
}
