namespace Reveille.Game.Base.Paths;

/// <summary>How a follower turns along its path.</summary>
public enum RotationType
{
    /// <summary>It takes the path's own rotation.</summary>
    ByNormals = 0,

    /// <summary>It swings round towards the point a step ahead.</summary>
    ByLookAtClosestPoint = 1,

    None = 2,
}
