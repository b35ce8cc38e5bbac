/*
 * Gives LinkButton the iOS override when there is one, and otherwise the common URL.
 */
namespace Tovra;

public sealed class OpenURL : LinkButton
{
    public string URL = "https://www.example.com";
    public string overrideForIOS = "";

    protected override string Address =>
        App.Platform == Platform.IOS && overrideForIOS != "" ? overrideForIOS : URL;
}
