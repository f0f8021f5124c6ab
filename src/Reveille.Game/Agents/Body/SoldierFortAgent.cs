namespace Reveille.Game.Agents.Body;

/// <summary>A recruit or a soldier, who serves his days and then graduates.</summary>
public sealed class SoldierFortAgent(NavigationAgent navigationAgent, Animator? animator)
    : FortAgent(FortAgentType.Soldier, navigationAgent, animator)
{
    public bool IsGraduated { get; private set; }

    public int DaysGone { get; private set; }

    /// <summary>Adds to the days he has served.</summary>
    public void SetDaysGone(int days)
    {
        DaysGone += days;
        IsGraduated |= DaysGone >= GraduationController.DaysToGraduation;
    }
}
