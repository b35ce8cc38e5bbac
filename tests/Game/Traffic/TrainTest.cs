using Ferrovane.Tests.Audio;

namespace Ferrovane.Tests.Game.Traffic;

/// <summary>A run with the level's voice and silent stand-ins for the trains' clips.</summary>
public abstract class TrainTest : AudioTest
{
    protected TrainTest()
    {
        foreach (string name in new[] { "train1", "train2", "train3", "train4", "RailAcross" })
            AddClip(name, 10);
        foreach (
            string name in new[] { "train_bell", "n-14", "n-15", "n-16", "n-17", "car_crash1", "car_crash2" }
        )
            AddClip(name, 1);
        Voice = new SceneObject("Sounds").Add<SoundEffectsController>();
    }

    protected SoundEffectsController Voice { get; }
}
