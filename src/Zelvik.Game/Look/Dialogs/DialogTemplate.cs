namespace Zelvik.Game.Look.Dialogs;

/// <summary>A scene has at most one dialog of each of these, so different ones can be open on top of one another.</summary>
public enum DialogTemplate
{
    DialogueBoxWithOutImage,
    DialogueBoxWithImage,
    DialogueBoxForAdConfirmation,
}
