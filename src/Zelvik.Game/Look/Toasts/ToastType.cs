namespace Zelvik.Game.Look.Toasts;

/// <summary>The kind of a toast. Each name is also that of its icon in the image catalogue.</summary>
public enum ToastType
{
    normal,
    alert,
    error,
    ads,
    facebookAlret,
    cardsAlert,
    noInternet,
    noServerConnection,
    noAds,
    time,
}
