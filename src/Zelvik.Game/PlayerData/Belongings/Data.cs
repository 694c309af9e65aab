/*
 * Selection is one flag with two ways in: setting _selected, as JSON loading does, raises nothing,
 * while IsInUse raises the signal when the value really changes, after storing it.
 */
using System.Text.Json.Serialization;

namespace Zelvik.Game.PlayerData.Belongings;

/// <summary>What every entry of an inventory list has.</summary>
public class Data
{
    public bool _selected { get; set; }
    public int startingIndex { get; set; }
    public int totalItems { get; set; }

    [JsonIgnore]
    public Signal<bool> OnSelectionChanged { get; } = new();

    [JsonIgnore]
    public bool IsInUse
    {
        get => _selected;
        set
        {
            if (_selected != value)
            {
                _selected = value;
                OnSelectionChanged.Raise(value);
            }
        }
    }
}
