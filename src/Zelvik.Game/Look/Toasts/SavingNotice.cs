namespace Zelvik.Game.Look.Toasts;

/// <summary>
/// Tells the player, for as long as the disk refuses what the game saves, that their progress is not being kept. It goes
/// with the first save that succeeds. Toasts and achievements drop over it while they pass, and the pointer goes through it.
/// </summary>
public sealed class SavingNotice(Node notice) : Component
{
    public const string Text = "Your progress is not being saved. Is the disk full?";

    public static Node Build()
    {
        var icon = Widgets.Icon("warning", 22).Tinted(Palette.Gold);
        var notice = Widgets.Pill(icon, Texts.Small(Text)).At(Anchors.Top, y: Space.S).Hidden();
        return new Node("SavingNotice", notice) { IgnoresInput = true }
            .Fill().Sorted(Layer.Notice).With(new SavingNotice(notice));
    }

    protected override void OnUpdate() => notice.Active = App.IsStorageFailing;
}
