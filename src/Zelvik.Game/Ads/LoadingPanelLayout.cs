/*
 * Builds the popup with the waiting row and the notice stacked in it, then attaches a LoadingPanel
 * that holds the nodes it has to switch. Both sections share the stack, and the panel decides
 * which of them is active.
 */
namespace Zelvik.Game.Ads;

/// <summary>The look of the loading overlay and of its no-internet notice.</summary>
internal static class LoadingPanelLayout
{
    public static LoadingPanel Build()
    {
        var root = new Node("Loading panel").Fill();
        var message = Texts.Heading();
        var dots = Texts.Heading().AlignedLeft().Wide(30);
        var icon = Widgets.Icon("offline", 96).Tinted(Palette.Loss);
        var waiting = Row(Space.M, new Spinner(44, dots), Row(0, message, dots)).Padded(Space.XL, Space.L).Backed(Surfaces.Panel);
        var notice = new Frame("", Column(Space.M,
            icon,
            Texts.Heading(TolvaneConstants.NO_INTERNET_MESSAGE),
            Texts.Body("That could not be loaded. Check your connection and try again.").Wide(380),
            Buttons.Primary("OK", Hide)), Hide);
        var overlay = root.Add(new Popup(Stack(waiting, notice).Fill()))
            .Animated(AnimationAction.fadeInOut, AnimationAction.noAction).Sorted(Layer.Loading);

        return root.Attach(new LoadingPanel
        {
            Overlay = overlay,
            LoadingSection = waiting,
            Message = message,
            Dots = dots,
            NoInternetSection = notice,
            NoInternetIcon = icon,
        });

        // The buttons are wired before the panel is attached, so it is looked up on the click,
        // when root already has it.
        void Hide() => root.Get<LoadingPanel>()!.HideThePanel();
    }
}
