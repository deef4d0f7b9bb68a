using Housewarm.Game.framework;

namespace Housewarm.Game.role;

/// <summary>Holds the house's work car and removal van, set by the scene, and sets them up once the house has loaded.</summary>
public sealed class CarManager : SceneMonoSingleton<CarManager>
{
    public CarController? carController;
    public MoveHouseCarController? moveHouseCarController;

    /// <summary>The work car waits hidden at its start; the van comes only when the family is moving in.</summary>
    public override void SceneLoadComplete()
    {
        carController?.ResetPos();
        carController?.HideCar();
        if (Global.IsMovingHouse)
        {
            moveHouseCarController?.StartMoveHouse();
        }
        else
        {
            moveHouseCarController?.HideCar();
        }
    }
}
