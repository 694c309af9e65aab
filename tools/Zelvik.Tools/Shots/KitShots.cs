using Zelvik.Engine.Scenes;
using Zelvik.Game.Look;
using Zelvik.Game.Look.Panels;
using static Zelvik.Engine.Ui.Declare;

namespace Zelvik.Tools.Shots;

/// <summary>The parts that every screen is made from, side by side.</summary>
internal sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("kit", ShowKit)];

    private static TestGame ShowKit()
    {
        var game = new TestGame();
        game.Show(new Popup("The kit", Samples())).Open();
        return game.Wait(1);
    }

    private static Node Samples() => Column(Space.M,
        Row(Space.M, Texts.Hero("Hero"), Texts.Title("Title"), Texts.Heading("Heading"), Texts.Caption("Caption")),
        Texts.Body("Body text in <b>bold</b>, <u>underlined</u>, <s>struck</s> and <smallcaps>Small Caps</smallcaps>."),
        Widgets.Divider(),
        Row(Space.M, Buttons.Primary("Play", null), Buttons.Go("Collect", null), Buttons.Danger("Leave", null)),
        Row(Space.M, Buttons.Plain("Help", null), Buttons.Plain("Disabled", null).Set(button => button.Interactable = false)),
        Row(Space.M, Buttons.Round("settings", null), Widgets.Tag("New", Tone.Red), Widgets.Field("Your name", 12).Wide(240)));
}
