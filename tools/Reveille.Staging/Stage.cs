namespace Reveille.Staging;

/// <summary>How far a prepared game has come.</summary>
public enum Stage
{
    /// <summary>Nothing is saved: the welcome tutorial starts.</summary>
    New,

    /// <summary>The base as it is on arrival, with its tutorial done, its beds filled and a few staff.</summary>
    Start,

    /// <summary>Every room and half the compartments built, every object half-way up, half the posts filled.</summary>
    Mid,

    /// <summary>Everything built and at its last level, every bed and post filled, every mission done.</summary>
    Full,
}
