/*
 * Lets a tester choose a haptic preset and play it. Build creates the component first, since its
 * Choice method makes the grid's buttons and records them in _selector, and attaches it to the
 * popup last. Choosing a preset stores it, recolours the buttons and plays it at once; the Play
 * button repeats the stored one.
 */
using Zelvik.Services;
using Zelvik.Services.Device;

namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>Plays any haptic preset.</summary>
public sealed class HapticCheckPanel : Component
{
    private readonly Dictionary<HapticPreset, PillButton> _selector = [];
    /// <summary>
    /// Holds the enum's zero value until a preset is chosen.
    /// </summary>
    private HapticPreset _hapticType;

    public static Node Build()
    {
        var panel = new HapticCheckPanel();
        return new Popup("Haptics", Column(Space.L,
            Grid(3, Space.M, Enum.GetValues<HapticPreset>().Where(preset => preset != HapticPreset.None).Select(panel.Choice)),
            Row(Space.XL,
                new Switch("Haptics", true, null, "haptics").With(new ToggleHapticFeature()),
                Buttons.Go("Play", panel.Play, Pictures.Icon("play"))),
            Texts.Caption("A computer accepts these effects but cannot vibrate."))).With(panel);
    }

    protected override void OnWake() => LightChoice();

    private PillButton Choice(HapticPreset preset) =>
        _selector[preset] = Buttons.Plain($"{preset}", () => Choose(preset)).Compact().Wide(190);

    private void Choose(HapticPreset preset)
    {
        _hapticType = preset;
        LightChoice();
        Play();
    }

    private void LightChoice()
    {
        foreach (var (preset, button) in _selector)
        {
            // Goes over all the buttons, so the earlier choice turns blue again.
            button.Tone = preset == _hapticType ? Tone.Gold : Tone.Blue;
        }
    }

    private void Play()
    {
        PrintLog.Log($"hapticType is : {_hapticType}");
        GameServices.Current.Device.PlayHaptic(_hapticType);
    }
}
