using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game.PassengersMod;
using Tovra.Utility;
using Timer = Game.PassengersMod.Timer;

namespace Ferrovane.Content.Passengers.Hud;

/// <summary>
/// The HUD of a passengers play: the countdown on the left, the delivered count in the middle, the way out on the
/// right, all along the top; the result panels; and the cover that the scene fades in from.
/// </summary>
public static class PassengersHud
{
    public static LevelHUD Build()
    {
        var screen = Screens.Create("PassengersHud");
        var safe = screen.AddChild("SafeArea");
        safe.Object.Add<SafeAreaContainer>();
        var top = safe.AddChild("Top").Fill(new(Theme.Margin));

        var counter = top.AddPlaque(240, 72).Named("PassengersCounter").At(Anchor.Top, 0, -6).AsRow(10);
        var icon = counter.AddIcon(PassengersArt.Passenger, 56);
        var count = counter.AddHeading(null, 40).Saying("0/0").Sized(130, 60).Aligned(Anchor.Left);

        var clock = top.AddPlaque(190, 72).Named("Timer").At(Anchor.TopLeft, 0, -6).AsRow(10);
        clock.AddIcon(Icons.Clock, 52);
        var time = clock.AddHeading(null, 40).Saying("0").Sized(90, 60).Aligned(Anchor.Left);
        var timer = clock.Object.Add(new Timer { _timeText = time });

        // A tap on the HUD is not a tap on the train under it.
        foreach (var plaque in (UiRect[])[counter, clock])
            plaque.Object.Add(new Picture { Color = Color.Clear });

        var exit = top.AddRoundButton(Tone.Blue, Icons.Home, 80).At(Anchor.TopRight);

        var dimmer = screen.AddPanelBackdrop();
        dimmer.Object.Name = "FadeScreen";
        dimmer.Object.Active = false;
        var win = ResultPanels.Win(screen);
        var timeOut = ResultPanels.Lose(screen, "LoosePanel", "pass_lose_time", LooseEnum.TimeEnd);
        var crash = ResultPanels.Lose(
            screen,
            "TrainCrashLoosePanel",
            "pass_lose_crash",
            LooseEnum.TrainCrash
        );

        var cover = screen.AddChild("FadeIn").Filling();
        var black = cover.Object.Add(new Picture { Color = Color.Black, BlocksPointer = false });
        cover.Object.Add(new FadeScreen { _fadeScreen = black });

        return screen.Object.Add(
            new LevelHUD
            {
                _winPanel = win,
                _loosePanel = timeOut,
                _trainCrashLoosePanel = crash,
                _fadeScreen = dimmer.Object,
                _passengersText = count,
                _exitButton = exit,
                _timer = timer,
                _mainUIObjects = [counter.Object, clock.Object],
                _passengerImagePoint = icon.Transform,
            }
        );
    }
}
