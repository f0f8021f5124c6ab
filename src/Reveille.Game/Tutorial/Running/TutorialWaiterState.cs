namespace Reveille.Game.Tutorial.Running;

/// <summary>What the runner does after a step.</summary>
public enum TutorialWaiterState
{
    /// <summary>Stop until something resumes it.</summary>
    None,

    /// <summary>Stop, and refuse to go on until the waiting step is done.</summary>
    Block,

    /// <summary>The same as <see cref="None"/>.</summary>
    Parallel,

    /// <summary>Go straight on.</summary>
    StartNextInstant,

    /// <summary>End the tutorial.</summary>
    EndInstant,
}
