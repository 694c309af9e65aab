using Zelvik.Game.Ads;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Maal;

/// <summary>Fills a panel with the chart of this round's maal, and takes the panel away when the window is left.</summary>
public sealed class MaalDetails(CardFace maal, Node holder) : Component
{
    protected override void OnWake()
    {
        Listen(AppFocusInformer.OnApplicationFocusChanged, _ => AppFocusChangeHandler());
        SetMaalCardImages();
    }

    private void AppFocusChangeHandler() => Node.Destroy();

    private void SetMaalCardImages() => holder.Add(GetMaalCardImages());

    private Node GetMaalCardImages() =>
        MaalChart.Build(maal, withAlter: ConstantsZelvik.AlterEnabled == 1, withStars: ConstantsZelvik.JokerEnabled == 1);
}
