namespace Reveille.Game.Tests.Day;

/// <summary>What somebody can be seen doing.</summary>
public enum Deed
{
    SleptInOwnBunk,
    Showered,
    Shot,
    AteLunch,
    Trained,
    Played,
    AteDinner,
    Swam,
    Climbed,
    RodeTank,
    SatInClass,
    Patrolled,
}
