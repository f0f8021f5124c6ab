namespace Reveille.Content.People.Posing;

/// <summary>The handles that a pose is made with, three numbers each. Right comes just before left.</summary>
internal enum Control
{
    Hips,
    HipsTurn,
    ChestTurn,
    HeadTurn,
    RightHand,
    LeftHand,
    RightGrip,
    LeftGrip,
    RightElbow,
    LeftElbow,
    RightFoot,
    LeftFoot,
    RightSole,
    LeftSole,
    RightKnee,
    LeftKnee,

    /// <summary>How wide the eyes and the mouth are open, and the size of the hat.</summary>
    Face,

    /// <summary>The frown, and the lift of the right and the left brow.</summary>
    Brows,
    PropPlace,

    /// <summary>The prop's size, and how far it has left the right hand for its own place.</summary>
    PropState,
    Count,
}
