namespace Zelvik.Game.Table.Pieces;

/// <summary>A ground of one colour under a faint pattern of the same colour.</summary>
public sealed class BackGroundComponents(Node bgColorImg, Node bgPatternImg) : Component
{
    private const float PatternAlpha = 0.1f;

    public void SetHexColor(string hexColorCode)
    {
        bgColorImg.Color = bgPatternImg.Color = ImageUtility.GetColorFromHexString(hexColorCode);
        ImageUtility.SetImageAlpha(bgPatternImg, PatternAlpha);
    }
}
