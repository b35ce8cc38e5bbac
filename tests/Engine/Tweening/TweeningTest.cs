/*
 * Gives the tween tests an owner, a value to move, a list of notes and exact control of game time.
 */
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Tests.Engine.Tweening;

public abstract class TweeningTest : EngineTest
{
    protected SceneObject Owner { get; } = new("Owner");
    protected List<string> Notes { get; } = [];
    protected float Value { get; set; }

    /// <summary>Runs a single frame of that many game seconds.</summary>
    protected static void Pass(float seconds)
    {
        // A real frame of 1/16 s is exact in binary, so 0.5 s becomes a scale of 8 with no
        // rounding.
        Clock.Scale = seconds * 16;
        GameLoop.RunFrame(1 / 16f);
    }

    protected Tween ValueTo(float target, float seconds) =>
        Tweens.Change(Owner, () => Value, value => Value = value, target, seconds, Ease.Linear);

    protected Action Note(string text) => () => Notes.Add(text);
}
