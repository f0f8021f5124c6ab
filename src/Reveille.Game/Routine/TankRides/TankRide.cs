namespace Reveille.Game.Routine.TankRides;

/// <summary>A whole ride, as both the training and the crews' departure take it.</summary>
public static class TankRide
{
    /// <summary>The crew drops what it is doing and boards; the task ends when the tank has stopped and let it out.</summary>
    public static async Task TakeForRide(this TankInteractableObject tank, IEnumerable<FortAgent> crew)
    {
        await Task.WhenAll(crew.Select(soldier =>
        {
            soldier.TriggerCancelToken();
            return tank.LoadSoldier(soldier);
        }));
        await tank.StartPath();
        tank.UnloadAllSoldiers();
    }
}
