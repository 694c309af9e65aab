namespace Zelvik.Game.Look.Panels;

/// <summary>How a panel comes or goes. A slide is named for the direction in which it moves.</summary>
public enum AnimationAction
{
    popUp,
    popIn,
    slideToRight,
    slideToLeft,
    slideUp,
    slideDown,
    fadeInOut,
    noAction,
}
