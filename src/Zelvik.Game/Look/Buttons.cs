namespace Zelvik.Game.Look;

/// <summary>The game's buttons. Each answers to hover and press, looks disabled when it is, and plays the click itself.</summary>
public static class Buttons
{
    /// <summary>The one action that is wanted now.</summary>
    public static PillButton Primary(string text, Action? onClick, Art? icon = null) => new(text, Tone.Gold, onClick, icon);

    /// <summary>Go on, take, gain.</summary>
    public static PillButton Go(string text, Action? onClick, Art? icon = null) => new(text, Tone.Green, onClick, icon);

    public static PillButton Plain(string text, Action? onClick, Art? icon = null) => new(text, Tone.Blue, onClick, icon);

    public static PillButton Danger(string text, Action? onClick, Art? icon = null) => new(text, Tone.Red, onClick, icon);

    /// <summary>A round button with a white icon, named after that icon.</summary>
    public static PillButton Round(string icon, Action? onClick, Tone? tone = null, float size = 48) =>
        new PillButton("", tone ?? Tone.Blue, onClick, Pictures.Icon(icon)).Round(size).Named(icon);

    public static PillButton Close(Action? onClick) => Round("close", onClick, Tone.Red, 46);

    /// <summary>Makes any picture, tile or text a button.</summary>
    public static PressableButton Of(Node face, Action? onClick) => new(face, onClick);

    /// <summary>
    /// Makes a bare area a button whose face lies elsewhere, beneath it: the face answers to hover and press as a button's.
    /// </summary>
    public static Button Over(Node face, Action? onClick)
    {
        var button = new Button(onClick);
        button.Attach(new ClickSoundScript { EnablePuchuk = false });
        Swell.Follow(button, face);
        return button;
    }

    public static PressableButton Link(string text, Action? onClick) =>
        Of(Texts.Small($"<u>{text}</u>").Tinted(Palette.Sky).High(40).Padded(Space.S, 0), onClick);
}
