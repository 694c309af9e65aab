using System.Text;
using Zelvik.Rules.Cards;
using static Zelvik.Game.Table.Text.RichTextUtility;

namespace Zelvik.Game.Table.Log;

/// <summary>The running record of the round's moves, and the drawer in which the user reads it.</summary>
public sealed class LogController : Component
{
    private const int SpriteSize = 225;

    private readonly StringBuilder _log = new();

    public bool IsOpen { get; private set; }

    /// <summary>Raised when the drawer opens or closes.</summary>
    public Signal<bool> VisibilityChanged { get; } = new();

    /// <summary>Raised with the whole log whenever an open drawer has something new to show.</summary>
    public Signal<string> TextChanged { get; } = new();

    /// <summary>The whole log as mark-up, which is how a saved round keeps it.</summary>
    public string LogString
    {
        get => _log.ToString();
        set => _log.Clear().Append(value);
    }

    public void CreateLog(string logMsg, int sizePercent = 80) => Append(GetInSize(logMsg, sizePercent));

    /// <param name="card">The card taken from the pile, or null for one from the deck, which stays secret.</param>
    public void CreateCardPickLog(CardZelvik? card) =>
        Append("<br>" + GetInSize(GetPickArrow() + (card is null ? GetCardBack() : GetCardSprite(card)), SpriteSize));

    public void CreateCardThrowLog(CardZelvik card) =>
        Append($" {GetInSize(GetCardSprite(card) + GetThrowArrow(), SpriteSize)}<br>");

    public void ToggleLog() => SetLogVisibility(!IsOpen);

    public void ToggleLogToHide() => SetLogVisibility(false);

    private void SetLogVisibility(bool open)
    {
        if (IsOpen != open)
        {
            IsOpen = open;
            VisibilityChanged.Raise(open);
            Refresh();
        }
    }

    private void Append(string entry)
    {
        _log.Append(entry);
        Refresh();
    }

    private void Refresh()
    {
        if (IsOpen)
        {
            TextChanged.Raise(LogString);
        }
    }
}
