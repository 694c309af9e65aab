/*
 * Shows six button behaviours side by side, each on a live sample framed by Exhibit. The buttons
 * have no click action; what they show comes from the component attached to each. The helper
 * methods build the samples that need settings or a reference to the part they change.
 */
namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>The behaviours that can be added to a button.</summary>
internal static class ButtonsDemo
{
    public static Node Build() => new Popup("Buttons", Grid(3, Space.M,
        Exhibit.Of("Squash", "Springs back when let go", Buttons.Primary("Squash me", null).With(new BtnPuchuk())),
        Exhibit.Of("Time-out", "Rests for two seconds after a click", Resting()),
        Exhibit.Of("Late arrival", "Waits a second, then fades in", Late()),
        Exhibit.Of("Dimming", "Faint while it cannot be used", Dimming()),
        Exhibit.Of("Pressed look", "Held for a moment after a click", Chest()),
        Exhibit.Of("Haptic only", "A tick, no sound", new Button(null, Widgets.Icon("haptics", 72)).With(new ButtonHaptic()))));

    private static Node Resting() => Buttons.Go("Collect", null)
        .With(new ButtonAdvance { DisableOnClick = true, DisableTimeOut = 2 });

    private static Node Late() => Buttons.Plain("No thanks", null)
        .With(new ButtonAdvance { DelayVisibility = true, DelayVisibleTime = 1, DelayInteractableWithVisibility = true });

    private static Node Dimming()
    {
        // Attach gives back the component rather than the button. The switch needs that component
        // to turn interaction on and off, and its Node puts the button into the row.
        var canvas = Buttons.Primary("Play", null).Compact().Attach(new ButtonCanvas());
        return Row(Space.L, canvas.Node, new Switch("", isOn: true, on => canvas.SetInteractive(on)));
    }

    private static Node Chest()
    {
        // Kept in a local so that the callback can swap its picture between the closed and the
        // open chest.
        var chest = Widgets.Icon("chest", 96);
        return Buttons.Of(chest, null)
            .With(new PressedAnimationScript(down => chest.Art = Pictures.Icon(down ? "chest-open" : "chest")));
    }
}
