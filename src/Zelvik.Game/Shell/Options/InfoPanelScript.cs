/*
 * Connects the three buttons of the information panel when it starts: two open links, and the
 * third runs the caller's action.
 */
namespace Zelvik.Game.Shell.Options;

/// <summary>The ways on from the information panel.</summary>
public sealed class InfoPanelScript(Button privacyPolicy, Button company, Button openSource, Action showLicences) : Component
{
    protected override void OnStart()
    {
        Listen(privacyPolicy.Clicked, Links.OpenPrivacyPolicy);
        Listen(company.Clicked, Links.OpenCompany);
        Listen(openSource.Clicked, showLicences);
    }
}
