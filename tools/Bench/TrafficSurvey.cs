/*
 * Plays a level scene with CarefulPlayer, without drawing, and prints averages for each full
 * window of frames. Count prepares the game and starts the scene, then in each frame looks, plays,
 * runs the frame and counts, in that order. Play stops at a win, a loss or the time limit, and the
 * finally block then stops the game loop and removes the temporary data folder.
 */
using Ferrovane.Desktop;
using Ferrovane.Tools.Playtest;

namespace Ferrovane.Tools.Bench;

/// <summary>
/// How many cars and trains a careful player's game of a level scene has on the move, half a minute at a time:
/// what picks the bench's level.
/// </summary>
internal static class TrafficSurvey
{
    private const float Seconds = 300;
    private const int WindowFrames = 30 * 60;

    public static int Count(string scene, long seed)
    {
        var data = Directory.CreateTempSubdirectory("ferrovane-survey-");
        try
        {
            GameSetup.Prepare(new RunSettings(data.FullName) { Seed = seed });
            Display.Resize(1280, 720);
            GameSetup.Start(scene);
            var player = new CarefulPlayer();
            var view = new ScreenView();
            var (cars, trains, most) = (0, 0, 0);
            // Counting from 1 lets frame 1800 close the first window with 1800 samples; from 0 it
            // would close after one.
            for (int frame = 1; Clock.Time < Seconds; frame++)
            {
                view.Look();
                if (view.IsWon || view.IsLost)
                {
                    Console.WriteLine($"{scene}: {(view.IsWon ? "won" : "lost")} after {Clock.Time:0} s");
                    break;
                }
                player.Play(view);
                GameLoop.RunFrame(ManualClock.FrameTime);
                int carsNow = Stage.All<CarEngine>().Count(car => car.IsRunning && !car.isCarFree);
                int trainsNow = Stage.All<TrainController>().Count(train => !train.isCarFree);
                (cars, trains, most) = (
                    cars + carsNow,
                    trains + trainsNow,
                    Math.Max(most, carsNow + trainsNow)
                );
                // The sums are divided by the full window's length, so a window cut short by the
                // game's end is not printed.
                if (frame % WindowFrames != 0)
                    continue;
                Console.WriteLine(
                    $"{scene} to {Clock.Time:0} s: {(double)cars / WindowFrames:0.0} cars and {(double)trains / WindowFrames:0.0} trains on the move, at most {most} together"
                );
                (cars, trains, most) = (0, 0, 0);
            }
            return 0;
        }
        finally
        {
            GameLoop.Stop();
            data.Delete(recursive: true);
        }
    }
}
