namespace Zelvik.Services.Adverts;

/// <summary>A loaded banner.</summary>
public interface IBanner
{
    void Show(BannerPosition position);

    void Hide();
}
