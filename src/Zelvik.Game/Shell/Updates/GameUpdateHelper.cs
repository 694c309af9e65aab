namespace Zelvik.Game.Shell.Updates;

/// <summary>Tells the player, once in a run, that there is a newer version. A required update cannot be put off.</summary>
public sealed class GameUpdateHelper(TolvaneOfflinePluginsHelper helper) : Component
{
    public static void UpdateApp() => Links.OpenStore();

    protected override void OnStart()
    {
        if (!TolvaneConstants.UpdateAsked)
        {
            GiveUpdateActionOrContinueLogin(helper.GetUpdateRequirement(), helper.GetUpdateData());
        }
    }

    private static void GiveUpdateActionOrContinueLogin(EUpdateType required, UpdateData? texts)
    {
        TolvaneConstants.UpdateAsked = true;
        if (required == EUpdateType.noUpgrade)
        {
            return;
        }

        var canWait = required == EUpdateType.lightUpgrade;
        MessagePanelsHandler.GetInstance()?.ShowMessageInPanel(new UpdatePanelMessage
        {
            title = (texts?.title).Or("Update"),
            message = (texts?.updateMessage).Or("New version of the game is available."),
            positiveButtonText = (texts?.updateButtonText).Or("Update Now"),
            positiveAction = UpdateApp,
            negativeButtonText = (texts?.updateLaterButtonText).Or("Update Later"),
            negativeAction = canWait ? () => PrintLog.Log("Light upgrade selected") : null,
            canCloseWithEscapeButton = canWait,
            useOnlyGivenButtonClicks = !canWait,
        });
    }
}
