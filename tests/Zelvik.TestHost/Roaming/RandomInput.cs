using System.Numerics;
using Zelvik.Engine.Input;
using Zelvik.Engine.Ui;

namespace Zelvik.TestHost.Roaming;

/// <summary>Clicks, drags and keys without a plan, most of them on something that will answer.</summary>
internal sealed class RandomInput(TestGame game, Random random)
{
    private static readonly IReadOnlyList<string> Texts =
        ["Asha", " ", "<b>", "</color><sprite 999>", "नमस्ते", "😀", "\"\\{0}", new('W', 60)];

    private readonly Dictionary<string, int> _taps = [];

    /// <summary>The names of the buttons that have been tapped.</summary>
    public IEnumerable<string> Tapped => _taps.Keys;

    /// <summary>Makes one gesture, and says which.</summary>
    public string Make() => random.Next(20) switch
    {
        0 => Done("tap anywhere", game.Tap(random.Anywhere())),
        1 or 2 => Done(
            "drag", game.Drag(random.Next(2) == 0 ? random.Anywhere() : AnyControl(), random.Anywhere(), random.Next(1, 30))),
        3 => Done("wheel", game.Wheel(AnyControl(), random.Next(-6, 7))),
        4 => Done("escape", game.PressKeys(Key.Escape)),
        5 => Done("keys", game.Type(Texts[random.Next(Texts.Count)]).PressKeys(random.GetItems(Enum.GetValues<Key>(), 2))),
        6 => Done("tap a control", game.Tap(AnyControl())),
        7 => TapButton(times: random.Next(2, 5)),
        _ => TapButton(times: 1),
    };

    private static string Done(string gesture, TestGame _) => gesture;

    // Of two buttons the less used one is taken, which leads deeper into the panels than an even choice would.
    private string TapButton(int times)
    {
        if (game.Tappable() is not [_, ..] buttons)
        {
            return "nothing to tap";
        }

        var button = random.GetItems([.. buttons], 2).MinBy(candidate => _taps.GetValueOrDefault(NameOf(candidate)))!;
        var (name, place) = (NameOf(button), button.CanvasPosition);
        _taps[name] = _taps.GetValueOrDefault(name) + 1;
        for (var tap = 0; tap < times; tap++)
        {
            game.Tap(place);
        }

        return $"tap {name} x{times}";
    }

    private static string NameOf(Button button) =>
        string.Concat((button.Caption() is { Length: > 0 } caption ? caption : button.Name).Where(sign => !char.IsDigit(sign)));

    private Vector2 AnyControl() => random.OnAny<Control>(game);
}
