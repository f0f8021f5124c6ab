namespace Reveille.Game.Core.Analytics;

/// <summary>
/// The fixed analytics events. The text sent is the member's name; those ending in an underscore take a number.
/// </summary>
public enum EventName
{
    Tutor_step_open_b1_,
    about_time_x2_reward,
    about_time_x3_diamonds,
    ad_reward_x2_income,
    millitary_grant_opened,
    millitary_grant_accept,
    millitary_grant_decline,
    skip_tutor_button,
    skip_tutor_yes,
    skip_tutor_no,
    Tutor_base2_step_open_,
}
