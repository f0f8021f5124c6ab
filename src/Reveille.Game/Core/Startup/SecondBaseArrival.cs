namespace Reveille.Game.Core.Startup;

/// <summary>The first visit to the second base: a greeting, and a staff and some soldiers to start with.</summary>
public sealed class SecondBaseArrival(
    UIManager uiManager,
    TutorialManager tutorialManager,
    AgentsManager agentsManager,
    SaveManager saveManager,
    IncomeController incomeController)
{
    public const int BaseId = 1;

    private const int Cooks = 5;
    private const int Instructors = 10;
    private const int Soldiers = 8;

    public async Task Begin()
    {
        await uiManager.Show<MainScreenController>();
        tutorialManager.TryStartTutorial(TutorialType.WelcomeBase2);

        // Someone who closed the game during the greeting hears it again, but has had the people.
        if (saveManager.PrefsData.AgentsInfoModel.AgentsInfo[BaseId].Count == 0)
        {
            // Every hire saves. The people reach the disk together, or a kill leaves the base empty, to be staffed again.
            using var arrival = saveManager.HoldSaves();
            await Task.WhenAll(
            [
                .. Enumerable.Range(0, Cooks).Select(_ => agentsManager.TryHireAgent(FortAgentType.Cook)),
                .. Enumerable.Range(0, Instructors).Select(_ => agentsManager.TryHireAgent(FortAgentType.DrillInstructor)),
                .. Enumerable.Range(0, Soldiers).Select(_ => Enlist()),
            ]);
            saveManager.ForceSave();
        }

        incomeController.Refresh(isForceUpdate: true);
    }

    private async Task Enlist()
    {
        var soldier = await agentsManager.CreateSoldierForArrive(SoldierType.Soldier);
        soldier.ChangeAgentSkin(AgentSkinType.Soldier, SoldierType.Soldier);
        agentsManager.MakeAgentAvailable(soldier);
    }
}
