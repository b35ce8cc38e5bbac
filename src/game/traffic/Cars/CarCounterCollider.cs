using Ferrovane.Engine.Physics;
using Game.Scripts.Core;
using Game.Scripts.Core.Study;

/// <summary>The trigger at the end of the routes that counts the cars that got across.</summary>
public sealed class CarCounterCollider : Component, ITriggerListener
{
    private readonly CarsInTrigger inside = new();
    private readonly Action passedCar;

    /// <summary>The trigger belongs to the tutorial, which counts a car as soon as it passes.</summary>
    public bool study;

    /// <summary>The tutorial's controller, which the tutorial's trigger reports to.</summary>
    public GameControllerStudy? studyController;

    public CarCounterCollider() => passedCar = PassedCar;

    /// <summary>Scores one car and pulses the HUD's counter.</summary>
    public void PassedCar()
    {
        if (study)
            (studyController.OrNull() ?? GameControllerStudy.Instance.OrNull())?.CarPassed();
        else
            GameController.instance.OrNull()?.CarPassed();
        GameUIManager.Instance.OrNull()?.CarsCounter.OrNull()?.PulsCarImage();
    }

    /// <summary>A crashed car that tumbles through is not counted.</summary>
    public void OnEntered(Collider other)
    {
        if (inside.Enter(other) is not { IsHit: false } car)
            return;
        if (study)
            PassedCar();
        else
            car.FireMoveToCount(passedCar);
        car.LauchStarEffect();
    }

    public void OnLeft(Collider other) => inside.Leave(other);
}
