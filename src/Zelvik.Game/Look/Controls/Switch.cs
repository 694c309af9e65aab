namespace Zelvik.Game.Look.Controls;

/// <summary>An on/off switch. With a caption it is a whole row, all of which can be clicked.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 13;

    private readonly Node _knob = new Node().Sized(26).Backed(Surfaces.Knob);
    private readonly Node _track;

    public Switch(string caption, bool isOn, Action<bool>? onChanged, string? icon = null) : base(isOn)
    {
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
        _knob.Position = KnobPlace;
        Dress();
        StateChanged.Subscribe(this, Refresh);
        Attach(new ClickSoundScript { EnablePuchuk = false });
        Changed.Subscribe(this, on => onChanged?.Invoke(on));
    }

    private Vector2 KnobPlace => new(IsOn ? Travel : -Travel, 0);

    private void Dress()
    {
        _track.Background = IsOn ? Surfaces.Solid(Tone.Green) : Surfaces.Track;
        _knob.Scale = new Vector2(IsHovered ? 1.1f : 1);
        Alpha = Interactable ? 1 : 0.5f;
    }

    private void Refresh()
    {
        Dress();
        _knob.StopTweens();
        _knob.MoveTo(KnobPlace, 0.12f).InRealTime();
    }
}
