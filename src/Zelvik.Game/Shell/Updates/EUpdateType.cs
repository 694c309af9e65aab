namespace Zelvik.Game.Shell.Updates;

/// <summary>How urgently this build should be replaced.</summary>
public enum EUpdateType
{
    noUpgrade,
    lightUpgrade,
    hardUpgrade,
}
