using System.Numerics;
using Zelvik.Engine.Input;
using Zelvik.Engine.Scenes;

namespace Zelvik.TestHost;

/// <summary>The mouse and the keyboard, through the same queue as the real window's. Points are in canvas units.</summary>
public static class Gestures
{
    private const float PatienceSeconds = 5;

    /// <summary>Taps the control with this name or text, as soon as it has come to rest where a click reaches it.</summary>
    public static TestGame Tap(this TestGame game, string nameOrText)
    {
        Vector2? place = null;
        game.WaitUntil(HasComeToRest, PatienceSeconds, $"a control \"{nameOrText}\" that can be tapped");
        return game.Tap(place!.Value);

        bool HasComeToRest()
        {
            var before = place;
            place = game.Reachable(nameOrText) is { IsUsable: true } control ? control.CanvasPosition : null;
            return place is { } now && before is { } then && Vector2.Distance(now, then) < 2;
        }
    }

    /// <summary>Taps the pixel at the node's middle, whatever lies there.</summary>
    public static TestGame Tap(this TestGame game, Node node) => game.Tap(node.CanvasPosition);

    public static TestGame Tap(this TestGame game, Vector2 point) => game.Press(point).Release();

    public static TestGame Press(this TestGame game, Vector2 point)
    {
        game.App.Input.QueueMove(point);
        game.App.Input.QueuePress();
        return game.Step();
    }

    public static TestGame MoveTo(this TestGame game, Vector2 point, int frames = 1)
    {
        var from = game.App.Input.Pointer;
        for (var frame = 1; frame <= frames; frame++)
        {
            game.App.Input.QueueMove(Vector2.Lerp(from, point, (float)frame / frames));
            game.Step();
        }

        return game;
    }

    /// <summary>Lifts the pointer like a finger, so that nothing stays hovered.</summary>
    public static TestGame Release(this TestGame game)
    {
        game.App.Input.QueueRelease();
        return game.Step().MoveTo(-Vector2.One);
    }

    public static TestGame Drag(this TestGame game, Vector2 from, Vector2 to, int frames = 10) =>
        game.Press(from).MoveTo(to, frames).Release();

    public static TestGame Wheel(this TestGame game, Vector2 point, float notches)
    {
        game.App.Input.QueueMove(point);
        game.App.Input.QueueWheel(notches);
        return game.Step();
    }

    public static TestGame Type(this TestGame game, string text)
    {
        game.App.Input.QueueText(text);
        return game.Step();
    }

    /// <summary>Presses the keys in order and then lets them all go: <c>PressKeys(Key.Shift, Key.A)</c>.</summary>
    public static TestGame PressKeys(this TestGame game, params Key[] keys)
    {
        Array.ForEach(keys, game.App.Input.QueueKeyDown);
        Array.ForEach(keys, game.App.Input.QueueKeyUp);
        return game.Step(keys.Length + 1);
    }
}
