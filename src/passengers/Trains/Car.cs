using Curvation.Examples;
using Ferrovane.Engine.Physics;

namespace Game.PassengersMod;

/// <summary>A road car on its path. Touching a carriage crashes that carriage's train and halts the car.</summary>
public sealed class Car : Component, IContactListener
{
    public PathFollower? _pathFollower;

    public void ContinueGame() => _pathFollower?.SetMoveState(true);

    public void OnContact(Contact contact)
    {
        if (contact.Other.Object.Find<Carriage>() is not { } carriage || carriage.IsMissing())
            return;
        carriage.Collision(carriage.Transform.Position);
        _pathFollower?.SetMoveState(false);
    }

    protected override void OnCreated() => _pathFollower?.OnPathChanged();

    protected override void OnEnabled() => LevelController.OnContinueGame += ContinueGame;

    protected override void OnDisabled() => LevelController.OnContinueGame -= ContinueGame;
}
