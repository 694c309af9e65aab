namespace Zelvik.Game.Ads.Samples;

/// <summary>The sample consent form, which is also the privacy-options form once it has been answered.</summary>
internal static class ConsentFormLayout
{
    public static Popup Build(bool? current, Action<bool> answered)
    {
        var refuse = Buttons.Plain("Do not consent", null).Wide(230);
        var consent = Buttons.Plain("Consent", null).Wide(230);
        var popup = new Popup(new Frame(current is null ? "Your Privacy" : "Privacy Options", Column(Space.M,
            Widgets.Icon("shield", 72).Tinted(Palette.Sky),
            Texts.Heading("May adverts be chosen for you?"),
            Texts.Body("The game plays the same either way, and you can change your answer in the settings.").Wide(500),
            Widgets.Pill(Texts.Small(current is true ? "You have consented" : "You have not consented"))
                .Set(pill => pill.Active = current is not null),
            Row(Space.M, refuse, consent),
            Texts.Caption("This is a sample form. Nothing is sent, and no money is taken."))));

        // The form belongs to no scene, and only an answer closes it.
        popup.Panel.IgnorePanelController = true;
        refuse.Clicked.Subscribe(popup, () => Answer(false));
        consent.Clicked.Subscribe(popup, () => Answer(true));
        return popup;

        void Answer(bool personalised)
        {
            popup.Close();
            answered(personalised);
        }
    }
}
