using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.ProvingGround;

/// <summary>Has the car stop on the crossing and the shunter run into it, over and over.</summary>
/// <param name="looks">The models of the two, which can shrink without their colliders.</param>
internal sealed class CrashShow(ShowCar car, ShowShunter shunter, params Transform[] looks) : Component
{
    private const float PopSeconds = 0.3f;

    private bool isClearing;

    /// <summary>Shrinks both vehicles away and begins again, whatever they were doing.</summary>
    public void StartOver()
    {
        if (isClearing)
            return;
        isClearing = true;
        foreach (var model in looks)
            model.ScaleTo(0, PopSeconds, Ease.SineIn);
        CallAfter(PopSeconds, Begin);
    }

    protected override void OnPhysicsStep()
    {
        if (shunter.HasLeft)
            StartOver();
        else if (car.HasArrived)
            shunter.ChargingSpeed ??= Dice.Play.Between(13f, 17f);
    }

    private void Begin()
    {
        isClearing = false;
        // Waking anew stops their bodies and takes each to its start.
        car.Object.Active = shunter.Object.Active = false;
        car.Object.Active = shunter.Object.Active = true;
        foreach (var model in looks)
            model.ScaleTo(1, PopSeconds, Ease.BackOut);
    }
}
