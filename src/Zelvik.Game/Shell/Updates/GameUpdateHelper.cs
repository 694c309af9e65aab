namespace Zelvik.Game.Shell.Updates;

/// <summary>Tells the player, once in a run, that there is a newer version. A required update cannot be put off.</summary>
public sealed class GameUpdateHelper(TolvaneOfflinePluginsHelper helper) : Component
{
    public static void UpdateApp() => Links.OpenStore();

    /// <param name="after">Runs when there is no update, or the player puts it off.</param>
    public void GiveUpdateActionOrContinueLogin(EUpdateType updateTypeRequired, Action after)
    {
        TolvaneConstants.UpdateAsked = true;
        if (updateTypeRequired == EUpdateType.noUpgrade)
        {
            after();
            return;
        }

        var (texts, canWait) = (helper.GetUpdateData(), updateTypeRequired == EUpdateType.lightUpgrade);
        MessagePanelsHandler.GetInstance()?.ShowMessageInPanel(new UpdatePanelMessage
        {
            title = (texts?.title).Or("Update"),
            message = (texts?.updateMessage).Or("New version of the game is available."),
            positiveButtonText = (texts?.updateButtonText).Or("Update Now"),
            positiveAction = UpdateApp,
            negativeButtonText = (texts?.updateLaterButtonText).Or("Update Later"),
            negativeAction = canWait ? after : null,
            canCloseWithEscapeButton = canWait,
            useOnlyGivenButtonClicks = !canWait,
        });
    }

    protected override void OnStart()
    {
        if (TolvaneConstants.UpdateAsked)
        {
            return;
        }

        var required = helper.GetUpdateRequirement();
        GiveUpdateActionOrContinueLogin(required, () =>
        {
            if (required == EUpdateType.lightUpgrade)
            {
                PrintLog.Log("Light upgrade selected");
            }
        });
    }
}
