namespace Zelvik.Game.Shell.Updates;

/// <summary>Which builds should update, and the texts of the dialog that says so.</summary>
public sealed class UpdateData
{
    /// <summary>The newest published version code.</summary>
    public int currentVersion { get; set; }

    /// <summary>Builds with a lower version code must update.</summary>
    public int hardUpdateAt { get; set; }

    public string title { get; set; } = "";

    public string updateMessage { get; set; } = "";

    public string updateButtonText { get; set; } = "";

    public string updateLaterButtonText { get; set; } = "";
}
