/*
 * Checks interstitial and rewarded cards from request to closing: their timing, the events they
 * raise and what they do to the game behind them. Tests start the ads, show a card, let time pass
 * and close it through Dismiss or Escape. AssertHeard then compares the events so far. Several
 * tests change Clock.Scale first, because a card has to run while the game's clock stands still
 * and must leave the scale as it found it.
 */
using Ferrovane.Content.SafetyCards;
using Ferrovane.Device;
using Ferrovane.Engine.Sound;
using Ferrovane.Engine.UI;
using Ferrovane.Tests.AdsServices.Ads;
using Tovra;
using Tovra.ADS.Core;
using Tovra.ADS.Mediation;
using Tovra.Localization;

namespace Ferrovane.Tests.Device.Ads;

public class FullScreenCardTests : AdsTest
{
    [FreshTheory]
    [InlineData("safety_continue")]
    [InlineData("Close")]
    [InlineData(null)]
    public void AnInterstitialClosesAtOnceAboveEverythingAndWithoutARouter(string? button)
    {
        StartWithAds();
        UiRect.Create("Blocker", ServiceContainer.canvas.Object).Object.Add<Picture>();
        // With every router gone, taps can reach the card only if showing it provides one.
        Stage.All<PointerRouter>().ForEach(router => router.DestroyNow());
        Clock.Scale = 0;

        AdsManager.ShowInterstitial();
        RunFrames();
        Dismiss(button);
        Assert.False(IsCardUp);
        Assert.False(AdsInterop.isFullscreenAdVisible);
        RunSeconds(1);
        AssertHeard("interstitial interstitial-closed");
        Assert.StartsWith("SafetyCards(", AdsManager.GetInfoLastActiveAd(AdKind.Interstitial));
        // The scale goes back to the earlier 0, not to 1.
        Assert.Equal(0, Clock.Scale);
    }

    [FreshTheory]
    [InlineData(AdKind.Interstitial)]
    [InlineData(AdKind.Rewarded)]
    public void NoInterstitialComesForThreeMinutesAfterACard(AdKind kind)
    {
        StartWithAds();
        AdsManager.ShowInternal(kind, AdsManager.current);
        RunSeconds(3);
        PressKey(KeyCode.Escape);
        // The wait counts from the closing. Counted from the showing, 3 + 179 = 182 seconds would
        // already have passed and an interstitial would be ready.
        RunSeconds(179);
        Assert.False(AdsManager.IsAdReady(AdKind.Interstitial));
        RunSeconds(1.1f);
        Assert.True(AdsManager.IsAdReady(AdKind.Interstitial));
    }

    [FreshTheory]
    [InlineData(4.8f, "Close", "fail")]
    [InlineData(4.8f, null, "fail")]
    [InlineData(5.1f, "safety_reward_collect", "success complete")]
    [InlineData(5.1f, null, "success complete")]
    public void TheRewardTakesFiveSeconds(float seconds, string? button, string outcome)
    {
        StartWithAds();
        Clock.Scale = 0;
        AskForReward();
        RunSeconds(1.5f);
        // After 1.5 of 5 seconds, 3.5 are left and the dial reads 4.
        Assert.Equal("4", Stage.FindObject("Dial")!.Children[^1].Get<Label>().Text);

        RunSeconds(seconds - 1.5f);
        Assert.Equal(seconds > 5, Stage.FindObject("safety_reward_earned") is not null);
        Assert.Equal(seconds < 5, Stage.FindObject("Close") is not null);
        Dismiss(button);
        // Runs past the five-second mark, so a card closed early would be caught if it still paid
        // out later.
        RunSeconds(6);
        AssertHeard($"rewarded {outcome} rewarded-closed");
    }

    [FreshFact]
    public void TheGameStandsStillAndDeafBehindACard()
    {
        StartWithAds();
        var game = new SceneObject("Game").Add<InputWitness>();
        var sound = game.Object.Add(
            new SoundSource
            {
                Clip = new("Hum", [.. Enumerable.Repeat(0.5f, Mixer.SampleRate)], Mixer.SampleRate),
            }
        );
        Clock.Scale = 1.7f;
        Mixer.Current = new();
        sound.Play();
        List<AdKind> clicks = [];
        AdsManager.current!.Clicked += clicks.Add;

        AdsManager.ShowInterstitial();
        float time = Clock.Time;
        RunSeconds(10);
        Assert.False(IsAudible());
        // This tap misses the card's link, yet it counts as over the UI and must not reach the
        // game.
        Tap(new(5, 5));
        Assert.True(PointerRouter.IsPointerOverUi);
        TapOn("Mount");
        PressKey(KeyCode.Escape);
        // The sound is still playing because it was held, and the Escape that closed the card did
        // not reach the game either.
        Assert.Equal((time, 0, true), (Clock.Time, game.Inputs, sound.IsPlaying));
        Assert.Equal([AdKind.Interstitial], clicks);

        Tap(new(5, 5));
        Assert.True(IsAudible());
        RunUntil(() => !sound.IsPlaying);
        // The tap after closing counts twice, once for the frame of the press and once for that of
        // the release.
        Assert.Equal((1.7f, 2), (Clock.Scale, game.Inputs));
        Assert.True(Clock.Time > time);
    }

    [FreshFact]
    public void WhatTheRewardCallbackSetsHoldsAfterwards()
    {
        StartWithAds();
        PauseManager.SetPause(true);
        AdsManager.ShowRewardedAd(() =>
        {
            PauseManager.SetPause(false);
            Clock.Scale = 1.7f;
        });
        WatchToTheEnd();
        RunFrames(2);
        // Closing the card must not bring back the pause or the scale from before it was shown.
        Assert.Equal(FrameTime * 1.7f, Clock.Delta, 5);
        Assert.False(Listener.IsPaused);
    }

    [FreshFact]
    public void AStalledShowEndsOnceWhenItGoesOn()
    {
        StartWithAds("showing: Stalls");
        AskForReward();
        RunSeconds(10);
        Assert.False(IsCardUp);
        // The waiting request goes on by itself; no second one is made.
        Mediation.Settings.Showing = Outcome.Works;
        WatchToTheEnd();
        AssertHeard("rewarded success complete rewarded-closed");
    }

    [FreshTheory]
    [InlineData(Languages.Language.English)]
    [InlineData(Languages.Language.Russian)]
    public void EveryCardComesInTurnWithTextsThatFit(Languages.Language language)
    {
        Phone.Locale = language == Languages.Language.Russian ? "ru" : "en";
        StartWithAds();
        HashSet<string> seen = [];
        foreach (var _ in SafetyCard.All)
        {
            AskForReward();
            seen.Add(AdsManager.GetInfoLastActiveAd(AdKind.Rewarded));
            AssertTextsFit();
            RunSeconds(5.1f);
            AssertTextsFit();
            PressKey(KeyCode.Escape);
            AssertTextsFit();
        }
        // As many requests as there are cards, so a single repeat would leave the set too small.
        Assert.Equal(SafetyCard.All.Count, seen.Count);

        void AssertTextsFit() => Assert.All(Stage.All<LanguageTextKey>(), key =>
            {
                var label = key.Object.Get<Label>();
                // A text that starts with a small letter or in the other alphabet fails, as an
                // untranslated one would.
                Assert.Matches(language == Languages.Language.Russian ? "^[А-Я]" : "^[A-Z]", label.Text);
                Assert.False(label.Overflows, label.Text);
            });
    }

    private static bool IsAudible()
    {
        var samples = new Vector2[Mixer.SampleRate / 10];
        Mixer.Current!.Mix(samples);
        // Only the second half of the tenth of a second counts, so a short remainder of sound at
        // its start is ignored. Mixing also moves the playing sounds on.
        return samples.Skip(samples.Length / 2).Any(sample => sample != Vector2.Zero);
    }

    private static void Dismiss(string? button)
    {
        if (button is null)
            PressKey(KeyCode.Escape);
        else
            TapOn(button);
    }

    private sealed class InputWitness : Component
    {
        public int Inputs { get; private set; }

        protected override void OnFrame()
        {
            // Counts frames with input, not events: a press and a release in the same frame add
            // one.
            if (Input.WasPointerPressed || Input.WasPointerReleased || Input.PressedKey != KeyCode.None)
                Inputs++;
        }
    }
}
