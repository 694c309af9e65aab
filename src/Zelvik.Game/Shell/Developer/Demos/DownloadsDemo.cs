/*
 * Tries out two downloads, one picture by its id and a group of pictures by label. Both paths
 * share the shelf, bar and status fields and end in Show, which replaces the shelf's contents and
 * reports the result. An empty list is how either path tells Show that it failed.
 */
using Zelvik.Game.Downloads;
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>The kinds of download that no player's screen asks for.</summary>
internal sealed class DownloadsDemo
{
    private readonly Node _shelf = Row(Space.L);
    private readonly ProgressBar _bar = new(Length.Fill, tone: Tone.Green);
    private readonly Label _status = Texts.Caption("The keys and labels are those of the delivery manifest.");

    public static Popup Build()
    {
        var demo = new DownloadsDemo();
        return new Popup("Downloads", Column(Space.M,
            Stack(demo._shelf).Sized(Length.Fill, 150).Backed(Surfaces.Well),
            demo._bar,
            demo._status,
            Row(Space.M,
                Buttons.Go("One picture", () => demo.LoadPicture("coin")),
                Buttons.Go("A label", () => demo.LoadLabel("pictures")),
                Buttons.Plain("Unknown name", () => demo.LoadLabel("unknown")))).Wide(660));
    }

    /// <summary>
    /// Only this path moves the bar while the download runs; a download by label sets it at the
    /// end.
    /// </summary>
    private void LoadPicture(string id) => AssetDeliveryDownloader.GetInstance()?.DownloadHighQualitySpriteWithProgress(id,
        record => record.OnDownloadProgress.Subscribe(_bar, share => _bar.Value = share),
        arrived => Show(arrived ? [Images.GetImage(id)!] : []));

    private void LoadLabel(string label) => AssetDeliveryTolvane.GetMultipleItems<Art>(label, Show, _ => Show([]));

    private void Show(List<Art> pictures)
    {
        // The answer may come after the popup has closed, when there is no shelf left to fill.
        if (_shelf.IsAlive)
        {
            _shelf.DestroyChildren();
            _shelf.AddRange(pictures.Select(picture => Widgets.Picture(picture, 110)));
            (_bar.Value, _status.Text) = pictures.Count > 0 ? (1, "Delivered.") : (0, "The download failed.");
        }
    }
}
