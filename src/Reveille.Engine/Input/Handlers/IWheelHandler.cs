namespace Reveille.Engine.Input;

/// <summary>A part of the interface that answers the wheel. Notches are positive away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
