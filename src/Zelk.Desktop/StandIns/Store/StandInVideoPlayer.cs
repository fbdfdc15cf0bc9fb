/*
 * Shows a dialog whose bar fills evenly over Duration. A full bar leads to onWatched, the skip
 * button to onSkipped.
 */
namespace Zelk.Desktop;

/// <summary>Five seconds of nothing in place of a video, with a button to skip them.</summary>
public sealed class StandInVideoPlayer(StandInDialogs dialogs, ILog log)
{
    private const float Duration = 5;

    public void Play(string network, Action onWatched, Action onSkipped)
    {
        log.Info($"Video stand-in: {network} plays a video");
        var progress = new ProgressBar(Theme.GreenPill);
        var dialog = dialogs.Show(
            Kit.Stack(
                Space.Small,
                new Image(Theme.Board).Tall(480).With(Kit.Icon("video", 200)),
                progress,
                Kit.Paragraph("stand-in-video-text", StandInDialogs.TextStyle)),
            (Kit.SecondaryButton("stand-in-skip"), onSkipped));
        // Destroy comes first in the joined delegate, so the dialog is closed before onWatched
        // runs.
        progress.Bar.FillTo(1, Duration, Ease.Linear).Then(dialog.Destroy + onWatched);
    }
}
