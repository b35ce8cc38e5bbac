/*
 * Tests how the log of a failed publish is boiled down to one explanation. Packages that the
 * source refused come first, then the distinct error lines, and a fixed sentence serves when the
 * log holds neither.
 */
using Ferrovane.Tools.Package;

namespace Ferrovane.Tests.Tools;

public class PublishingTests
{
    private const string Project = "/src/desktop/Ferrovane.Desktop.csproj";

    /// <summary>
    /// In the first row the Runtime package is refused twice but listed once. NU1101 means that the
    /// package is unknown, hence "in no version"; NU1102 gives the version that was asked for,
    /// 10.0.12, and not the nearest one, 10.0.13. The third row's repeated compiler error is
    /// likewise given once.
    /// </summary>
    [Theory]
    [InlineData(
        $"{Project} : error NU1101: Unable to find package Microsoft.NETCore.App.Runtime.linux-musl-arm64. No packages exist with this id in source(s): nuget.org\n"
            + $"{Project} : error NU1101: Unable to find package Microsoft.NETCore.App.Host.linux-musl-arm64. No packages exist with this id in source(s): nuget.org\n"
            + $"/src/engine/Ferrovane.Engine.csproj : error NU1101: Unable to find package Microsoft.NETCore.App.Runtime.linux-musl-arm64. No packages exist with this id in source(s): nuget.org [{Project}]",
        "the package source does not serve Microsoft.NETCore.App.Runtime.linux-musl-arm64 (in no version), "
            + "Microsoft.NETCore.App.Host.linux-musl-arm64 (in no version)"
    )]
    [InlineData(
        $"{Project} : error NU1102: Unable to find package Microsoft.NETCore.App.Runtime.win-x64 with version (= 10.0.12)\n"
            + "  - Found 4 version(s) in nuget.org [ Nearest version: 10.0.13 ]",
        "the package source does not serve Microsoft.NETCore.App.Runtime.win-x64 10.0.12"
    )]
    [InlineData(
        "  Restored.\n/src/Game.cs(3,1): error CS0103: The name 'x' does not exist\n/src/Game.cs(3,1): error CS0103: The name 'x' does not exist",
        "/src/Game.cs(3,1): error CS0103: The name 'x' does not exist"
    )]
    [InlineData("Killed", "the publish failed without saying why")]
    public void AFailedPublishIsExplainedByWhatTheSourceRefusedElseByItsErrors(string log, string expected) =>
        Assert.Equal(expected, Publishing.Explain(log));
}
