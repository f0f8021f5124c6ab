/*
 * Switches a soldier's body objects on and off: Init puts on the start skin, and ChangeSkin hides
 * the current skin's bodies before it shows the one for the new skin and branch.
 */
namespace Reveille.Game.Agents.Body;

/// <summary>Shows one of a soldier's bodies: per skin, one object for each branch that has its own.</summary>
public sealed class AgentSkinChanger(
    AgentSkinType startSkin, Dictionary<AgentSkinType, Dictionary<SoldierType, GameObject>> agentSkins)
    : Component
{
    private readonly AgentSkinType _startSkin = startSkin;
    private readonly Dictionary<AgentSkinType, Dictionary<SoldierType, GameObject>> _agentSkins = agentSkins;
    private AgentSkinType _currentSkin;

    public AgentSkinType CurrentSkin => _currentSkin;

    public void Init(SoldierType soldierType) => ChangeSkin(_startSkin, soldierType);

    public void ChangeSkin(AgentSkinType skin, SoldierType soldierType)
    {
        // A skin without an entry changes nothing, so he keeps what he wears.
        if (!_agentSkins.TryGetValue(skin, out var bodies))
        {
            return;
        }

        if (_agentSkins.TryGetValue(CurrentSkin, out var shown))
        {
            // The branch shown before is not remembered, so the bodies of all branches are hidden.
            foreach (var body in shown.Values)
            {
                body.SetActive(false);
            }
        }

        _currentSkin = skin;
        bodies.GetValueOrDefault(soldierType)?.SetActive(true);
    }
}
