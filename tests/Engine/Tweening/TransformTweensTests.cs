/*
 * Checks the tweens that move, turn, scale and shake a transform, and what undoing them restores.
 */
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Tests.Engine.Tweening;

public class TransformTweensTests : TweeningTest
{
    [FreshFact]
    public void MovesInWorldSpaceAndTurnsTheShortWay()
    {
        Owner.Transform.Position = new(10, 0, 0);
        var child = Owner.AddChild("Child").Transform;
        child.LocalAngles = new(0, 0, 350);
        child.MoveTo(new(20, 0, 0), 1, Ease.Linear);
        // From 350 to 30 the short way is 40 degrees through zero, so halfway lies at 10 and not
        // at 190.
        child.TurnTo(new(0, 0, 30), 1, Ease.Linear);
        Pass(0.5f);
        Near.Equal(new(15, 0, 0), child.Position);
        Near.Equal(new(0, 0, 10), child.LocalAngles);
    }

    [FreshFact]
    public void UndoingRestoresTheOldestStartAlsoFromWithinASequence()
    {
        var bystander = new SceneObject("Bystander");
        var other = bystander.Transform.ScaleTo(2, 5);
        new Sequence(bystander)
            .Next(Owner.Transform.ScaleTo(2, 1).BackAndForth(2))
            .Wait(2)
            .Repeat(Tween.Forever);
        // At 4.5 s the second round of the 4 s cycle is partway up, so the later tween starts from
        // a scale above one. Undoing must reach past that start to the first, and also end the
        // sequence, though the bystander owns it.
        Pass(4.5f);
        Owner.Transform.ScaleTo(5, 1);
        Pass(0.25f);

        Owner.Transform.UndoTweens();
        Assert.Equal(Vector3.One, Owner.Transform.LocalScale);
        Assert.Equal([other], Tweens.All);
    }

    [FreshFact]
    public void OverlappingShakesSwingBothWaysAndEndAtRest()
    {
        var shake = new Shake(new(0, 0, 30), SwingsPerSecond: 25, Scatter: 35);
        Owner.Transform.LocalAngles = new(0, 0, 90);
        Owner.Transform.Shake(shake, 0.5f);
        RunFrames(3);
        Owner.Transform.Shake(shake, 0.5f);

        List<float> angles = [];
        for (int i = 0; i < 40; i++)
        {
            RunFrames();
            angles.Add(Owner.Transform.LocalAngles.Z - 90);
        }
        // Two shakes of 30 degrees together still keep within 30. The second starts while the
        // object is tilted, yet must not take that tilt for its rest.
        Assert.InRange(angles.Min(), -30, -12);
        Assert.InRange(angles.Max(), 12, 30);
        Near.Equal(new(0, 0, 90), Owner.Transform.LocalAngles);
        // The next draw is still the first of a stream seeded with 0, so shaking took none from
        // the game's dice.
        Assert.Equal(new RandomStream(0).Fraction(), Dice.Play.Fraction());
    }
}
