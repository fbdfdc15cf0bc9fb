/*
 * Lets the app read and replace the clipboard's text through one property.
 */
namespace Zelk.Client.Platform;

public interface IClipboard
{
    string Text { get; set; }
}
