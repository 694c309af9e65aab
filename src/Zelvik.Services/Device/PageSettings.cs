namespace Zelvik.Services.Device;

/// <summary>The "pages" section of the service settings: each is a web or mail address, or a file under assets/.</summary>
public sealed record PageSettings
{
    public string Privacy { get; init; } = "pages/privacy.html";

    public string Terms { get; init; } = "pages/terms.html";

    public string Company { get; init; } = "pages/about.html";

    public string About { get; init; } = "pages/about.html";

    public string Feedback { get; init; } = "pages/feedback.html";

    public string Store { get; init; } = "pages/store.html";
}
