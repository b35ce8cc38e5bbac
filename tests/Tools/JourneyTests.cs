using Ferrovane.Device;
using Ferrovane.Device.Ads;
using Ferrovane.Tools.Playtest.Journey;

namespace Ferrovane.Tests.Tools;

/// <summary>
/// A new player's journey on a phone whose services are missing or failing, in two classes so that their rows run
/// beside each other and beside the other playtests, rather than one after another.
/// </summary>
public class JourneyTests : EngineTest
{
    /// <summary>
    /// Each of the phone's services in turn missing or failing, offline, or for children: the journey ends all
    /// the same.
    /// </summary>
    [FreshTheory]
    [InlineData("review: { installed: false }")]
    [InlineData("review: { answer: Fails }")]
    [InlineData("review: { answer: Stalls }")]
    [InlineData("update: { installed: false }")]
    [InlineData("update: { size: 5000000, download: Fails }")]
    [InlineData("hasAdBoards: false")]
    [InlineData("canVibrate: false")]
    [InlineData("canNotify: false")]
    [InlineData("remote: { fetch: Fails }")]
    [InlineData("remote: { fetch: Stalls }")]
    [InlineData("online: false")]
    public void TheJourneyEndsOnAPhoneWhoseServicesAreMissingOrFailing(string device) =>
        Assert.Null(Journey(TempFolder, device));

    /// <summary>Walks both visits on a data folder with the given device settings; the fault, or null.</summary>
    internal static string? Journey(string folder, string device)
    {
        File.WriteAllText(Path.Combine(folder, DeviceSettings.FileName), device);
        var report = new StringWriter();
        string? fault = JourneyPlay.Play(JourneyPlay.FirstVisit, folder, seed: 1, report)
            ?? PlaytestTests.InARunOfItsOwn(JourneyPlay.SecondVisit, folder, report);
        return fault is null ? null : $"{fault}\n{report}";
    }
}

public class JourneyWithAdsTests : EngineTest
{
    /// <summary>Where no card can come, the journey goes on without the stars and the bought train.</summary>
    /// <param name="error">What the game logs by its rules when the cards were told to fail so.</param>
    [FreshTheory]
    [InlineData("ads: { creation: Fails }", CardMediation.StartFailure)]
    [InlineData("ads: { loading: Fails }", null)]
    [InlineData("ads: { showing: Fails }", null)]
    [InlineData("ads: { formats: None }", null)]
    [InlineData("ads: { audience: Children }", null)]
    public void TheJourneyEndsWhenTheAdsAreOffOrFailing(string device, string? error)
    {
        Assert.Null(JourneyTests.Journey(TempFolder, device));
        if (error is not null)
            ExpectError(error);
    }
}
