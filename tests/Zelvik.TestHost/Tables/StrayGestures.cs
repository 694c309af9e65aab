/*
 * Disturbs a table in play with one random tap, Escape press or drag, then closes what that
 * opened. Make picks the gesture, may add drags while a card panel is open, and ends with the
 * clean-up. Drag checks the cards before and after release, so a lost or doubled card is caught in
 * mid-gesture.
 */
using System.Numerics;
using Zelvik.Engine.Input;
using Zelvik.Engine.Ui;
using Zelvik.Game.Look.Panels;
using Zelvik.Game.Round;
using Zelvik.Game.Table.Emojis;

namespace Zelvik.TestHost.Tables;

/// <summary>A click or drag that nobody meant, followed by closing whatever it opened.</summary>
internal sealed class StrayGestures(TestGame game, Random random)
{
    private readonly TableScene _table = game.Table();

    private bool HasCardPanel => _table.ShowPanel.IsOpen || _table.Panels.ManualDeclare.IsOpen;

    private bool IsCovered =>
        _table.Panels.MainMenuPanel.IsOpen
        || game.Find<EmojiPlayController>().EmojiPanel.IsOpen
        || _table.Panels.Reading.Children.OfType<Popup>().Any(popup => popup.IsOpen);

    public void Make()
    {
        // Cases 3 and 4 both fall to the default, so two gestures in five are drags.
        switch (random.Next(5))
        {
            case 0:
                game.Tap(random.Anywhere());
                break;
            case 1:
                game.Tap(AnyControl());
                break;
            case 2:
                game.PressKeys(Key.Escape);
                break;
            default:
                Drag();
                break;
        }

        game.Wait(0.4f);
        // Up to seven more drags. The panels are looked at again before each one, so the loop ends
        // once a drag closes the card panel or something covers it.
        for (var drags = random.Next(8); drags > 0 && HasCardPanel && !IsCovered; drags--)
        {
            Drag();
        }

        CloseWhatOpened();
    }

    private void Drag()
    {
        var user = _table.User;
        // Each card adds one start: with 21 cards and no card panel open, 21 of the 24 starts lie
        // on a card. An open card panel takes the deck and the pile out.
        List<Vector2> starts =
        [
            random.Anywhere(),
            .. HasCardPanel ? [] : new[] { _table.Ui.DeckZone.CanvasPosition, _table.Ui.PileZone.CanvasPosition },
            .. user.CardList.Concat(user.TransitCardList).Concat(user.ManualDeclareList).Select(game.Grip),
        ];
        game.Press(starts[random.Next(starts.Count)]).MoveTo(random.Anywhere(), random.Next(1, 50)).CheckCards().Release();
        game.Step(random.Next(20)).CheckCards();
    }

    private void CloseWhatOpened()
    {
        if (_table.Game.GameFinished)
        {
            return;
        }

        _table.Ui.ShownCards.RevertTransitAndDisplayedCards();
        _table.Log.ToggleLogToHide();
        _table.Panels.ThrownCards.Collapse();
        if (IsCovered)
        {
            game.PressKeys(Key.Escape);
        }

        game.Wait(0.5f);
        if (HasCardPanel)
        {
            game.Settle().Tap("Cancel");
        }
    }

    private Vector2 AnyControl() => random.OnAny<Button>(game);
}
