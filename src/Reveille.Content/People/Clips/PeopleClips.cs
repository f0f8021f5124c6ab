using Reveille.Content.People.Posing;

namespace Reveille.Content.People.Clips;

/// <summary>Every movement a person knows. Standing at ease comes first, so it is what a newcomer does.</summary>
public static class PeopleClips
{
    public static AnimationSet Set { get; } = new(Rig.Skeleton,
    [
        .. StandingClips.All,
        .. GaitClips.All,
        .. RestClips.All,
        .. WorkClips.All,
        .. GameClips.All,
        .. WeaponClips.All,
        .. StrengthClips.All,
        .. MarineClips.All,
    ]);
}
