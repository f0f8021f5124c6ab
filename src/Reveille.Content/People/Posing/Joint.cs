namespace Reveille.Content.People.Posing;

/// <summary>The bones of a person. The three bones of a limb follow each other, from its root to its tip.</summary>
public enum Joint
{
    Hips,
    Chest,
    Head,
    RightArm,
    RightForearm,
    RightHand,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightThigh,
    RightShin,
    RightFoot,
    LeftThigh,
    LeftShin,
    LeftFoot,
    Eyes,
    Mouth,
    RightBrow,
    LeftBrow,
    Hat,

    /// <summary>Carries the ball, cup or pen that comes with a clip.</summary>
    Prop,
}
