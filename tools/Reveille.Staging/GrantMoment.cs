namespace Reveille.Staging;

/// <summary>A moment just before a grant of several steps: where a trial of kills brings the real program.</summary>
public enum GrantMoment
{
    /// <summary>The first visit of the second base, which staffs it as soon as it has loaded.</summary>
    Arrival,

    /// <summary>A finished mission, whose reward window opens with the main screen.</summary>
    Claim,

    /// <summary>The experts' pack still on sale in the shop.</summary>
    Pack,

    /// <summary>Half past midnight, when the main screen offers to skip the night.</summary>
    Night,
}
