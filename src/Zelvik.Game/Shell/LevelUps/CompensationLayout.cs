/*
 * Builds a framed thank-you popup and returns the handler attached to it, which receives the
 * message, the reward row and a button with no action of its own.
 */
namespace Zelvik.Game.Shell.LevelUps;

/// <summary>The thank-you panel for a long-standing player.</summary>
public static class CompensationLayout
{
    public static UpdateCompensationRewardHandler Build()
    {
        var (message, rewards, collect) = (Texts.Body(), Row(Space.M), Buttons.Primary("Collect", null));
        var popup = new Popup(new Frame("Thank You!", Column(Space.L, message, rewards, collect).Wide(560)));
        return popup.Attach(new UpdateCompensationRewardHandler(message, rewards, collect));
    }
}
