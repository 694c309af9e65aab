namespace Zelvik.Game.Foundation.Effects;

/// <summary>
/// Pops a list of nodes into view one after another, by default its own children. A waiting node is shrunk, not hidden, so
/// it keeps its place in the layout.
/// </summary>
public sealed class PuchukEffectSequence(IReadOnlyList<Node>? itemList = null) : Component
{
    public float Interval { get; init; } = 0.03f;

    public float Delay { get; init; }

    /// <summary>When set, replaces each item's own.</summary>
    public Pop? Values { get; init; }

    public void Play()
    {
        foreach (var (index, item) in (itemList ?? Node.Children).Where(item => item.Active).Index())
        {
            var effect = item.Get<PuchukEffect>() ?? item.Attach(new PuchukEffect { PlaysOnEnable = false });
            effect.PlaysOnEnable = false;
            effect.Values = Values ?? effect.Values;
            effect.Play(Delay + (Interval * (index + 1)));
        }
    }

    protected override void OnEnable() => Play();
}
