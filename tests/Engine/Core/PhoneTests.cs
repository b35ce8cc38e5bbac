/*
 * Checks that Phone.OpenLink passes web links to the shell and refuses others with a warning each.
 */
namespace Ferrovane.Tests.Engine.Core;

public class PhoneTests : EngineTest
{
    [FreshFact]
    public void OnlyWebLinksReachTheSystem()
    {
        var shell = new RecordingShell();
        Phone.Shell = shell;
        string[] refused =
        [
            "file:///bin/sh",
            "/bin/sh",
            "market://details",
            "javascript:go()",
            "example.org",
            "",
        ];

        Assert.All(refused, link => Assert.False(Phone.OpenLink(link)));
        Assert.All(["http://example.org", "HTTPS://example.org/a b"], link =>
            Assert.True(Phone.OpenLink(link))
        );

        ExpectWarning("was not opened", refused.Length);
        // The shell gets the normal form: small letters in the scheme, a slash for the empty path
        // and %20 for the space.
        Assert.Equal(["http://example.org/", "https://example.org/a%20b"], shell.Opened);
    }
}
