/*
 * Lays a guide bubble and a mask over the lobby to lead the player to the daily reward. Build puts
 * this component on the overlay's own node; once started, it finds the button through the lobby's
 * layout component, and the first tap opens the panel and hides the guide.
 */
using Zelvik.Game.Table.Tutorial.Guide;

namespace Zelvik.Game.Shell.Lobby;

/// <summary>
/// Has the guide point at the daily-reward button until it is tapped. It runs in a lobby that it has been added to.
/// </summary>
public sealed class TutorialForRewards(TutorialOverlay overlay, TutorialInstructionController panelOpenDailyReward) : Component
{
    private static readonly BubblePlace AboveTheDock = new(Anchors.Bottom, -230, -230, 460);

    public static Node Build()
    {
        var panel = InstructionLayout.PointingDown(
            AboveTheDock, "Daily Reward", "There are coins for you every day. Tap to collect them!");
        var overlay = TutorialOverlay.Create([panel]);
        return overlay.Node.With(new TutorialForRewards(overlay, panel));
    }

    public void ShowSpecifiedPanel(TutorialInstructionController panel, Button target) =>
        overlay.ShowSpecifiedPanel(panel, InstructionLayout.UpperTouchPoint(target), mask: TutorialMask.Over(target));

    protected override void OnStart()
    {
        PrintLog.Log("Started tutorial for reward collection");
        // Needs the lobby's layout component to exist already, and its flexible item to be a
        // button, or this line throws.
        var button = (Button)ManageTheItemsOnScreen.GetInstance()!.FlexibleBottomItem;
        ShowSpecifiedPanel(panelOpenDailyReward, button);
        button.Clicked.Once(this, DailyRewardsClicked);
    }

    private void DailyRewardsClicked()
    {
        MainSceneUiManager.GetInstance()!.ShowDailyRewardPanel();
        overlay.HideInstruction();
    }
}
