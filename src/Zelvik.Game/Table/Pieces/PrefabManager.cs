namespace Zelvik.Game.Table.Pieces;

/// <summary>Knows the dialogs that are made on demand and lie over everything else in the scene.</summary>
public static class PrefabManager
{
    private static IEnumerable<Popup> Offers => App.Current.Scenes.Current.Subtree().OfType<DialogComponents>();

    private static IEnumerable<Popup> Questions => MessagePanelsHandler.GetInstance()?.Node.Subtree().OfType<Popup>() ?? [];

    /// <summary>Whether a question is being asked, which lies over every panel.</summary>
    public static bool IsQuestionOpen => Questions.Any(question => question.IsOpen);

    /// <summary>Closes the nearest one if it may be left, and tells whether any was open.</summary>
    public static bool TryDestroyInstance()
    {
        var nearest = Offers.Concat(Questions).LastOrDefault(dialog => dialog.IsOpen);
        if (nearest is { Panel.CanCloseWithEscapeButton: true })
        {
            nearest.Close();
        }

        return nearest is not null;
    }
}
