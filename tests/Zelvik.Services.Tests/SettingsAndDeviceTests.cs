/*
 * Checks how the services read their settings file and how the device opens addresses. Each test
 * writes its files into the rig's folders and then calls Launch, which loads the settings at that
 * moment, so anything written later would not count. Results are read from the services and from
 * the rig's error list. xUnit builds a new instance for each case, so no file or error carries
 * over.
 */
using System.Diagnostics;
using Zelvik.Services.Device;
using Zelvik.Services.Purchasing;
using Zelvik.Services.Settings;
using Zelvik.Services.Web;

namespace Zelvik.Services.Tests;

public sealed class SettingsAndDeviceTests : IDisposable
{
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheSettingsFileChangesOnlyWhatItNames()
    {
        // The comment and the trailing comma lie outside strict JSON; the empty error list below
        // shows that the reader accepts both.
        _rig.WriteData(ServiceSettings.FileName, """
            { "device": { "reachable": false }, /* a comment */ "store": { "purchaseFailure": "PaymentDeclined" }, }
            """);

        var services = _rig.Launch();

        Assert.False(services.Device.IsNetworkReachable);
        Assert.Equal(new StoreSettings { PurchaseFailure = PurchaseFailure.PaymentDeclined }, services.Settings.Store);
        Assert.Equal(new PageSettings(), services.Settings.Pages);
        Assert.Empty(_rig.Errors);
    }

    /// <summary>
    /// One bad spot spoils the whole file: in the last row "reachable" is well formed, but the
    /// unknown name "stoer" still brings the network back to its default, reachable.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "device": { "reachable": fal""")]
    [InlineData("""{ "device": null }""")]
    [InlineData("""{ "device": { "reachable": false }, "stoer": {} }""")]
    public void ABadSettingsFileGivesAnErrorAndTheDefaults(string text)
    {
        _rig.WriteData(ServiceSettings.FileName, text);

        Assert.True(_rig.Launch().Device.IsNetworkReachable);
        Assert.Single(_rig.Errors);
    }

    [Theory]
    [InlineData("pipe", "is empty or not an ordinary file")]
    [InlineData("zero", "leads out of the data folder")]
    [InlineData("out", "leads out of the data folder")]
    [InlineData("nowhere", "does not exist")]
    [InlineData("folder", "is a folder, not a file")]
    [InlineData("large", "is larger than 65536 bytes")]
    public void ASettingsFileThatIsNotAnOrdinaryFileOfTheFolderIsRefusedWithALine(string kind, string refusal)
    {
        var path = Path.Combine(_rig.DataFolder, ServiceSettings.FileName);
        var outside = Path.Combine(_rig.DataFolder, "..", "outside.json");
        // Says the opposite of the default, so a reachable network after the launch proves that
        // the content was not used.
        const string Unreachable = """{ "device": { "reachable": false } }""";
        File.WriteAllText(outside, Unreachable);
        switch (kind)
        {
            // The pipe must exist before the launch. Nothing writes to it, so a plain blocking
            // open would hang the test instead of failing it.
            case "pipe": Process.Start("mkfifo", path).WaitForExit(); break;
            case "zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "out": File.CreateSymbolicLink(path, outside); break;
            // The target is relative, so it points inside the data folder and only its absence can
            // be the reason for refusal.
            case "nowhere": File.CreateSymbolicLink(path, "gone.json"); break;
            case "folder": Directory.CreateDirectory(path); break;
            // Valid JSON padded with spaces: 36 bytes more than the limit, so only the size can be
            // at fault.
            default: File.WriteAllText(path, Unreachable + new string(' ', ServiceSettings.SizeLimit)); break;
        }

        var settings = _rig.Launch().Settings;

        Assert.True(settings.Device.Reachable);
        var error = Assert.Single(_rig.Errors);
        Assert.StartsWith($"{ServiceSettings.FileName} could not be read, so the defaults are used:", error);
        Assert.Contains(refusal, error);
    }

    [Theory]
    [InlineData("store", "delaySeconds", "1e300")]
    [InlineData("store", "delaySeconds", "-1")]
    [InlineData("web", "timeOutSeconds", "0")]
    [InlineData("web", "timeOutSeconds", "1e9")]
    [InlineData("web", "sizeLimit", "-5")]
    [InlineData("web", "sizeLimit", "2000000000")]
    public void ANumberOutOfItsRangeIsLoggedAndItsDefaultUsed(string section, string setting, string number)
    {
        // With two dollar signs, only double braces are filled in and single ones stay JSON.
        _rig.WriteData(
            ServiceSettings.FileName, $$"""{ "{{section}}": { "{{setting}}": {{number}} }, "device": { "reachable": false } }""");

        var settings = _rig.Launch().Settings;

        Assert.Equal((new WebSettings(), new StoreSettings()), (settings.Web, settings.Store));
        // Unlike a malformed file, a number out of range costs only its own setting; the rest of
        // the file still applies.
        Assert.False(settings.Device.Reachable);
        Assert.Equal([$"{section}.{setting}"], _rig.Errors.Select(error => error.Split(' ')[1]));
    }

    [Theory]
    [InlineData("pages/about.html", "file")]
    [InlineData("https://example.org/about", "https")]
    [InlineData("mailto:someone@example.org", "mailto")]
    [InlineData("pages/missing.html", null)]
    [InlineData("../data/run.sh", null)]
    [InlineData("file:///bin/sh", null)]
    public void OnlyWebAddressesAndShippedPagesAreOpened(string address, string? scheme)
    {
        _rig.WriteAsset("pages/about.html", "");
        // This file exists, so "../data/run.sh" is refused for leading out of the assets folder
        // and not for being missing.
        _rig.WriteData("run.sh", "");
        var device = (LocalDevice)_rig.Launch().Device;

        device.OpenAddress(address);

        Assert.Equal(scheme, device.LastOpened?.Scheme);
        Assert.Equal(scheme is null, _rig.Errors.Count > 0);
    }

    [Theory]
    [InlineData("pages/about.html", true, false)]
    [InlineData("pages/about.html", false, true)]
    [InlineData("mailto:someone@example.org", false, true)]
    [InlineData("pages/missing.html", true, true)]
    public void AnAddressThatCannotBeOpenedIsLoggedOnceAndToldLater(string address, bool shellOpens, bool told)
    {
        _rig.WriteAsset("pages/about.html", "");
        _rig.Shell = new AnsweringShell(shellOpens);
        var failures = 0;

        _rig.Launch().Device.OpenAddress(address, () => failures++);
        // The shell has already answered by now, yet the caller must hear of a failure only when a
        // frame delivers it. The second frame below would reveal a repeated call.
        Assert.Equal(0, failures);
        _rig.Frame();
        _rig.Frame();

        Assert.Equal(told ? 1 : 0, failures);
        Assert.Equal(told ? 1 : 0, _rig.Errors.Count);
    }

    /// <summary>Answers from another thread, as a real opener does.</summary>
    private sealed class AnsweringShell(bool opens) : ISystemShell
    {
        public void KeepScreenAwake(bool awake)
        {
        }

        public void CopyToClipboard(string text)
        {
        }

        /// <summary>
        /// Waiting here means the answer is in before Open returns, so the test needs no polling.
        /// </summary>
        public void Open(Uri address, Action<bool> opened) => Task.Run(() => opened(opens)).Wait();
    }
}
