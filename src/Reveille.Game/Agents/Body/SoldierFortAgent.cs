namespace Reveille.Game.Agents.Body;

/// <summary>A recruit or a soldier, who serves his days and then graduates.</summary>
public sealed class SoldierFortAgent(NavigationAgent navigationAgent, Animator? animator)
    : FortAgent(FortAgentType.Soldier, navigationAgent, animator)
{
    private bool _isGraduated;

    public bool IsGraduated => _isGraduated;

    public int DaysGone { get; private set; }

    /// <summary>Adds to the days he has served.</summary>
    public void SetDaysGone(int days)
    {
        DaysGone += days;
        _isGraduated |= DaysGone >= GraduationController.DaysToGraduation;
    }
}
