namespace Reveille.Game.Tutorial.Running;

/// <summary>A tutorial script: a flat list of steps.</summary>
public interface ITutorial
{
    void Configurate();

    /// <summary>Sets the stage and gives the steps to play on it.</summary>
    List<TutorialStepBase> GetSteps();
}
