/*
 * Picks one of three tools by the first argument and hands it the rest; anything unmatched, such
 * as gallery without a folder, throws the usage text.
 */
namespace Zelk.Tools;

internal static class Program
{
    private static int Main(string[] args) => LaunchException.Report(() => args switch
    {
        ["gallery", var folder, .. var views] => Gallery.Draw(folder, views),
        ["playthrough", .. var options] => Playthrough.Run(options),
        ["bench", .. var sections] => Bench.Run(sections),
        _ => throw new LaunchException(
            "the tools are: gallery <folder> [<view>...]; playthrough [--server <address>] [--data <folder>] [--shots <folder>]; "
            + "bench [<section>...]"),
    });
}
