namespace Zelk.Tools;

internal static class Program
{
    private static int Main(string[] args) => LaunchException.Report(() => args switch
    {
        ["gallery", var folder, .. var views] => Gallery.Draw(folder, views),
        ["playthrough", .. var options] => Playthrough.Run(options),
        _ => throw new LaunchException(
            "the tools are: gallery <folder> [<view>...]; playthrough [--server <address>] [--data <folder>] [--shots <folder>]"),
    });
}
