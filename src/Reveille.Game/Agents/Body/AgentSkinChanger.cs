namespace Reveille.Game.Agents.Body;

/// <summary>Shows one of a soldier's bodies: per skin, one object for each branch that has its own.</summary>
public sealed class AgentSkinChanger(
    AgentSkinType startSkin, Dictionary<AgentSkinType, Dictionary<SoldierType, GameObject>> agentSkins)
    : Component
{
    public AgentSkinType CurrentSkin { get; private set; }

    public void Init(SoldierType soldierType) => ChangeSkin(startSkin, soldierType);

    public void ChangeSkin(AgentSkinType skin, SoldierType soldierType)
    {
        if (!agentSkins.TryGetValue(skin, out var bodies))
        {
            return;
        }

        if (agentSkins.TryGetValue(CurrentSkin, out var shown))
        {
            foreach (var body in shown.Values)
            {
                body.SetActive(false);
            }
        }

        CurrentSkin = skin;
        bodies.GetValueOrDefault(soldierType)?.SetActive(true);
    }
}
